namespace TrigLoom.Platform;

/// <summary>The partner that tells which campaign brought a player, and hears what that player is worth.</summary>
public interface IAttributionService
{
    /// <summary>What this partner calls the mediation platform in use, as a source of ad revenue.</summary>
    string MediationSource { get; }

    /// <summary>What it calls the older mediation platform.</summary>
    string LegacyMediationSource { get; }

    void Start(AttributionOptions options);

    void RequestId(Action<string?> onAnswer);

    void Track(AttributionEvent attributionEvent);

    /// <summary>Any thread may call this.</summary>
    void Track(AdRevenue revenue);

    void SetDataSharing(DataSharing sharing);

    /// <summary>Adds a callback parameter to every later request.</summary>
    void AddCommonParameter(string key, string value);
}

/// <summary>A milestone or a purchase, known to the partner by its token.</summary>
public sealed record AttributionEvent(
    string Token, double? Revenue = null, string? Currency = null, string? TransactionId = null);

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string? Network, string? Unit, string? Placement)
{
    public Dictionary<string, string> PartnerParameters { get; } = [];

    public Dictionary<string, string> CallbackParameters { get; } = [];
}

/// <summary>What the partner may pass on: an overall switch, single options for single recipients, or both.</summary>
public sealed record DataSharing(bool? IsAllowed, IReadOnlyList<SharingOption> Options);

/// <summary>One data-sharing option of one recipient.</summary>
public sealed record SharingOption(string Recipient, string Key, string Value);
