namespace TrigLoom.Platform;

/// <summary>The social network's app events.</summary>
public interface ISocialNetwork
{
    /// <summary>The parameter that names the currency of an event's value.</summary>
    const string CurrencyParameter = "currency";

    bool IsStarted { get; }

    bool CollectsAdvertisingId { get; set; }

    bool TracksForAdvertisers { get; set; }

    /// <summary>Calls back when it is done trying; <see cref="IsStarted"/> tells how it went.</summary>
    void Start(SocialNetworkOptions options, Action onDone);

    void ReportAppActive();

    void RecordEvent(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null);

    void RecordPurchase(float amount, string currency);
}

/// <summary>How the social network is started. A class, so that printing it does not print the token.</summary>
public sealed class SocialNetworkOptions
{
    public required string AppId { get; init; }

    public required string ClientToken { get; init; }

    public required string Locale { get; init; }

    public bool UsesCookies { get; init; }

    public bool Logs { get; init; }

    public bool ChecksStatus { get; init; }

    public bool ParsesPageMarkup { get; init; }

    public bool SendsFrictionlessRequests { get; init; }
}
