/*
 * Sends an event for each readiness question about interstitials, but swallows repeats of the last
 * answer inside a remotely set window and adds their number to the next event.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Reports each question for an interstitial, and only counts those that repeat the last answer too soon.</summary>
internal sealed class ShowCallReporter(RecentEcpms recentEcpms)
{
    private (string UnitId, bool IsReady)? _lastAnswer;
    private double _lastReportAt;
    private int _suppressed;

    public void ReportInterstitialShowCall(string attemptedAdUnitId, bool isReady, int cycleId)
    {
        var throttle = RemoteConfig.GetInstance().GetInt("quillet_interstitial_show_call_event_throttle_seconds", 5);
        // The window runs from the last report, so repeats do not extend it. With 5 seconds,
        // repeats at 2 and 4 are counted, and one at 5 is sent with suppressedCalls 2. A changed
        // answer is sent at once.
        if (_lastAnswer == (attemptedAdUnitId, isReady) && Time.Real - _lastReportAt < throttle)
        {
            _suppressed++;
            return;
        }

        var record = new Ilrd
        {
            adUnitId = attemptedAdUnitId,
            isReadyToShow = isReady,
            cycleId = cycleId,
            suppressedCalls = _suppressed > 0 ? _suppressed : null,
        };
        recentEcpms.ApplyRecentEcpms(record);
        record.SendAs("OnInterstitialUserShowCall");
        (_lastAnswer, _lastReportAt, _suppressed) = ((attemptedAdUnitId, isReady), Time.Real, 0);
    }
}
