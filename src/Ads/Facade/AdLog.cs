/*
 * Sends the library's log lines to OmbrixLog, with one method for each tag, so that callers need
 * not repeat the tags.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The tags that the ad library logs under.</summary>
internal static class AdLog
{
    /// <summary>
    /// Public, like PostBidTag, because FullScreenAds.TakeOverRetries picks one of the two for an
    /// error that it logs itself.
    /// </summary>
    public const string EventsTag = "VNADS-EVENTS";
    public const string PostBidTag = "POSTBID";

    private const string MediationTag = "MEDIATION";

    public static void Event(string text) => OmbrixLog.Log(EventsTag, text);

    public static void PostBid(string text) => OmbrixLog.Log(PostBidTag, text);

    public static void Mediation(string text) => OmbrixLog.Log(MediationTag, text);

    public static void MediationError(string text) => OmbrixLog.LogError(MediationTag, text);

    public static void Tier(string text) => OmbrixLog.Log("Bidfloor test: ", text);

    /// <summary>
    /// Goes through Tier and so lands under the tier tag, also when the unit belongs to a post-bid
    /// chain.
    /// </summary>
    public static void Unit(string eventName, string unitId) => Tier($"{eventName} ad unit id : {unitId}");

    public static void HeaderBidding(string text) => OmbrixLog.Log("VNADS-HB", text);

    public static void Replacement(string text) => OmbrixLog.Log("RW-REPLACEMENT", text);

    /// <summary>An eCPM or a multiplier of one.</summary>
    public static string Price(double value) => NumberText.Fixed(value, 2);
}
