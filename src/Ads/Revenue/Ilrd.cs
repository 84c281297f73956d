/*
 * Gathers what is known about one ad request, load, failure or show, and sends it as JSON. The
 * factory methods fill in the basics, and PostBidRecords adds the unit name and floor figures for
 * units of a chain. SendAs serialises the record as it stands, so every field must be set before
 * that call.
 */
using System.Text.Json.Serialization;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The impression record that every ad event carries. The fields stand in the order of their JSON.</summary>
public sealed class Ilrd
{
    private const JsonIgnoreCondition WhenNull = JsonIgnoreCondition.WhenWritingNull;

    public double? revenue;
    [JsonPropertyName("eCPM")] public double? ecpm;
    public string? adUnitName;
    /// <summary>
    /// PostBidRecords sets this only for a dynamic multiplier above zero; for a fixed one it stays
    /// null, and so do previousEcpm and floorEcpm.
    /// </summary>
    public double? floorMultiplier;
    [JsonPropertyName("previousECPM")] public double? previousEcpm;
    /// <summary>
    /// The previous unit's eCPM times floorMultiplier: 10 and 1.2 give 12.
    /// </summary>
    [JsonPropertyName("floorECPM")] public double? floorEcpm;
    /// <summary>
    /// Counts the failure being reported as well: with 2 stored on the unit, DescribeFailedLoad
    /// writes 3.
    /// </summary>
    public int? consecutiveFailCycles;
    public int? maxConsecutiveFailCycles;
    /// <summary>
    /// From here to suppressedCalls, a null field is left out of the JSON altogether.
    /// </summary>
    [JsonIgnore(Condition = WhenNull)] public bool? isRewardedReplacement;
    [JsonIgnore(Condition = WhenNull)] public string? replacementReason;
    [JsonIgnore(Condition = WhenNull), JsonPropertyName("displayDurationMs")] public long? displayDuration;
    [JsonIgnore(Condition = WhenNull)] public bool? grantedOnDismiss;
    /// <summary>
    /// Being null and being empty differ here: an empty list is still written.
    /// </summary>
    [JsonIgnore(Condition = WhenNull)] public List<double>? recentInterstitialEcpms;
    [JsonIgnore(Condition = WhenNull)] public List<double>? recentRewardedEcpms;
    [JsonIgnore(Condition = WhenNull)] public int? suppressedCalls;
    public string? networkName;
    public string? adUnitId;
    public string? placement;
    public string? networkPlacement;
    public string? creativeId;
    public string? adFormat;
    public int cycleId;
    public bool isReadyToShow;
    public string? errorMessage;
    public string? adLoadFailInfo;

    /// <summary>
    /// For use before there is an ad to describe, so price, network and creative stay null.
    /// </summary>
    public static Ilrd CreateIlrd(string adUnitId, string adFormat, int cycleId) =>
        new() { adUnitId = adUnitId, adFormat = adFormat, cycleId = cycleId };

    /// <summary>The ad's price goes in either as an eCPM or as revenue.</summary>
    public static Ilrd CreateIlrd(Ad ad, string adFormat, int cycleId, bool withEcpm) => new()
    {
        revenue = withEcpm ? null : ad.Revenue,
        ecpm = withEcpm ? ad.Ecpm : null,
        networkName = ad.Network,
        adUnitId = ad.UnitId,
        placement = ad.Placement,
        networkPlacement = ad.NetworkPlacement,
        creativeId = ad.CreativeId,
        adFormat = adFormat,
        cycleId = cycleId,
    };

    public static Ilrd CreateError(AdError error, string adUnitId, string adFormat, int cycleId) => new()
    {
        adUnitId = adUnitId,
        adFormat = adFormat,
        cycleId = cycleId,
        errorMessage = error.Message,
        adLoadFailInfo = error.LoadDetails,
    };

    public static string ConvertToJson(Ilrd ilrd) => Json.Write(ilrd);

    internal void SendAs(string eventName) => Ombrix.AdEventV2(eventName, ConvertToJson(this));
}
