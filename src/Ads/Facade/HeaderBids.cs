using TrigLoom.Platform;

namespace TrigLoom.Ads;

/// <summary>Lets the header-bidding partner bid before a unit loads.</summary>
internal static class HeaderBids
{
    /// <summary>
    /// Hands the bid, or the reason why there is none, to the unit, and calls <paramref name="load"/> either way.
    /// </summary>
    public static void BidThen(
        this IAdUnits units, string unitId, BidRequest request, string logName, Action load,
        CancellationToken cancellation = default)
    {
        App.Service<IHeaderBidding>().RequestBid(
            request,
            bid => HandOver($"{logName} success: {bid}", IHeaderBidding.BidKey, bid),
            error => HandOver($"{logName} failed: {error.Message}", IHeaderBidding.ErrorKey, error));

        void HandOver(string logLine, string key, object answer)
        {
            if (cancellation.IsCancellationRequested) return;

            AdLog.HeaderBidding(logLine);
            units.Attach(unitId, key, answer);
            load();
        }
    }
}
