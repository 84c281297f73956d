using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>One full-screen show as the game sees it: where it was asked for, and what became of it.</summary>
public abstract class PlacementRecord
{
    private protected PlacementRecord() => OmbrixLog.Log(Tag, "RefreshAd");

    private protected enum Outcome
    {
        None = -1,
        Success,
        LoadFailed,
        ShowFailed,
    }

    /// <summary>Ties the placement events, the revenue and the parent company's reports to one impression.</summary>
    public string adUuid { get; } = NewId();

    public string mediation_info { get; private set; } = "";

    public string Source { get; private protected set; } = "";

    private protected string EventType { get; private set; } = "";

    private protected Outcome Result { get; private set; } = Outcome.None;

    private protected abstract string EventPrefix { get; }

    private string Tag => GetType().Name;

    public override string ToString() => $"_source: {Source}, {Outline}";

    /// <summary>The fields that every record logs after its own.</summary>
    private protected string Outline => $"adUuid: {adUuid}, _eventType: {EventType}, _result: {(int)Result}";

    internal static string NewId() => Ulid.NewUlid(new DateTimeOffset(Time.UtcNow.Ticks, TimeSpan.Zero)).ToString();

    internal void VideoFailedToPlay() => Send(nameof(VideoFailedToPlay), "show_failed", Outcome.ShowFailed);

    internal void Impression() => Mark(nameof(Impression), "impression", Outcome.Success);

    private protected void TakeMediationInfo(Ilrd ilrd) =>
        mediation_info = $"{ilrd.creativeId}|{ilrd.networkName}|{ilrd.placement}";

    /// <summary>Notes a step without sending anything. What is left out stays as it was.</summary>
    private protected void Mark(string step, string? eventName = null, Outcome? result = null)
    {
        if (eventName is not null) EventType = EventPrefix + eventName;
        Result = result ?? Result;
        OmbrixLog.Log(Tag, $"{step} {this}");
    }

    private protected void Send(string step, string eventName, Outcome? result = null)
    {
        Mark(step, eventName, result);
        FireEvent(AdSystem.CurrentLevel);
    }

    private protected abstract void FireEvent(OmbrixLevel level);
}
