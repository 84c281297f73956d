/*
 * Stands in for a social network by logging events and purchases in memory and holding a few
 * switches that can be read back. Start answers through Later, and recording does not wait for it.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A social network that only remembers the app events it is sent.</summary>
public sealed class SimulatedSocialNetwork : ISocialNetwork
{
    public bool FailsToStart { get; set; }

    public bool IsStarted { get; private set; }

    public bool IsAppActive { get; private set; }

    public bool CollectsAdvertisingId { get; set; } = true;

    public bool TracksForAdvertisers { get; set; } = true;

    public CallLog<(string Name, float? Value, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = new();

    public CallLog<(float Amount, string Currency)> Purchases { get; } = new();

    /// <summary>
    /// Calls onDone even when FailsToStart is set, so the caller has to read IsStarted to learn the
    /// outcome. That is why IsStarted is set first.
    /// </summary>
    public void Start(SocialNetworkOptions options, Action onDone) => Later.Call(() =>
    {
        IsStarted = !FailsToStart;
        onDone();
    });

    public void ReportAppActive() => IsAppActive = true;

    public void RecordEvent(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add((name, value, parameters));

    public void RecordPurchase(float amount, string currency) => Purchases.Add((amount, currency));
}
