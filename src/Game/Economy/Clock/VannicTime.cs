using System.Globalization;
using TrigLoom.Sdk;

namespace StudioVannic.TimeSystem;

/// <summary>A clock that the device's date does not move: the service's time, asked for once, plus real time since.</summary>
public sealed class VannicTime : Component
{
    private static readonly AppLocal<VannicTime?> Registered = new();

    private DateTime _nowDateTime;
    private double _requestCompletedTime;

    public static VannicTime? Instance => Registered.Value.IfAlive();

    /// <summary>Also true after a failed request, which leaves this clock on the device's time until the next launch.</summary>
    public bool IsResultComplete { get; private set; }

    /// <summary>The request has gone out, and its answer is still to come.</summary>
    public bool IsAsking { get; private set; }

    public bool IsTestMode => RemoteConfig.GetInstance().GetBool("daily_login_use_local_time", false);

    public static void FirstSceneLoading()
    {
        var node = Node.Create("VannicTime");
        node.KeepAcrossScenes();
        Registered.Value = node.Add<VannicTime>();
        Registered.Value.GetUniversalTime(null);
    }

    public void GetUniversalTime(Action? onComplete)
    {
        IsResultComplete = false;
        StartRoutine(RequestTime(onComplete));
    }

    /// <summary>Until the answer, and in test mode, this is the device's UTC time even when local time is asked for.</summary>
    public DateTime NowTime(bool isLocalTime)
    {
        if (IsTestMode || !IsResultComplete) return Time.UtcNow;

        var now = _nowDateTime.AddSeconds(Time.Real - _requestCompletedTime);
        return isLocalTime ? DateTime.SpecifyKind(now + Time.UtcOffset, DateTimeKind.Unspecified) : now;
    }

    private static DateTime? DateOf(HttpCall call) =>
        call.Outcome == HttpOutcome.Success
        && DateTimeOffset.TryParse(call.Header("Date"), CultureInfo.InvariantCulture, out var date)
            ? date.UtcDateTime
            : null;

    private IEnumerator<Wait> RequestTime(Action? onComplete)
    {
        yield return Wait.Until(static () => OmbrixCore.Instance is { sdkIsReady: true });

        using var call = Http.Send(new HttpRequest(Endpoints.ServerTime));
        IsAsking = true;
        yield return call.Finished;
        IsAsking = false;

        _nowDateTime = DateOf(call) ?? Time.UtcNow;
        _requestCompletedTime = Time.Real;
        IsResultComplete = true;
        onComplete?.Invoke();
    }
}
