namespace TrigLoom.Platform;

/// <summary>The partner that bids for a slot before the mediation platform is asked. It answers in a later frame.</summary>
public interface IHeaderBidding
{
    /// <summary>The key under which the mediation platform takes a bid.</summary>
    const string BidKey = "header_bid";

    /// <summary>The key under which the mediation platform takes the reason why there is none.</summary>
    const string ErrorKey = "header_bid_error";

    void Start(HeaderBiddingOptions options);

    void RequestBid(BidRequest request, Action<Bid> onBid, Action<BidError> onError);
}

/// <summary>How header bidding is started.</summary>
/// <param name="AppId">The game's id with the partner.</param>
/// <param name="AdNetwork">The mediation platform that the bids go to.</param>
/// <param name="CustomRichMediaVersions">The game's own list of the rich-media versions it can show.</param>
public sealed record HeaderBiddingOptions(string AppId, string AdNetwork, IReadOnlyList<string> CustomRichMediaVersions);

/// <summary>A slot and the size of the ad wanted for it.</summary>
public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

/// <summary>An offer for a slot, at a price that only the mediation platform can read.</summary>
public sealed record Bid(string SlotId, string PricePoint);

/// <summary>Why nobody bid.</summary>
public sealed record BidError(string Message);
