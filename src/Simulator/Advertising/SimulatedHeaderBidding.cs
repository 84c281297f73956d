using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A header-bidding partner that bids for every slot, or for none, and for none without a network.</summary>
public sealed class SimulatedHeaderBidding : IHeaderBidding
{
    public bool Bids { get; set; } = true;

    public double LatencySeconds { get; set; }

    /// <summary>Set once the partner has been started.</summary>
    public HeaderBiddingOptions? Options { get; private set; }

    public CallLog<BidRequest> Requests { get; } = new();

    public void Start(HeaderBiddingOptions options) => Options = options;

    public void RequestBid(BidRequest request, Action<Bid> onBid, Action<BidError> onError)
    {
        Requests.Add(request);
        Later.Call(Answer, LatencySeconds);

        void Answer()
        {
            if (!App.Service<IReachability>().IsReachable) onError(new BidError("No internet connection."));
            else if (Bids) onBid(new Bid(request.SlotId, $"simulated_{request.Width}x{request.Height}"));
            else onError(new BidError("No bid."));
        }
    }
}
