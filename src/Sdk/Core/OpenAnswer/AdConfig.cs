/*
 * Holds the ad layer's settings, whose initializers apply wherever no other value is given. Most
 * are plain switches and ids, while GetList looks up free-form entries in parameters by key.
 */
namespace TrigLoom.Sdk;

/// <summary>The ad layer's settings.</summary>
public sealed class AdConfig
{
    public string mediation_keyword = "";
    public bool ad_callback_logs;
    public bool ad_event_enabled = true;
    public bool backup_ads_enabled;
    public string backup_interstitial_ad_unit = "";
    public string backup_rewarded_ad_unit = "";
    public InterstitialAdLogic interstitial_ad_logic = new();
    public NetworkIds? networks;
    public bool network_id_manipulation_enabled = true;
    /// <summary>
    /// GetList matches keys case-sensitively and skips null entries. A value of "a,,b" gives "a",
    /// "" and "b", and an empty value gives one empty string; the caller's default is returned only
    /// when no key matches.
    /// </summary>
    public List<AdConfigParameter> parameters = [];
    public bool bidfloor_enabled;
    public bool bidfloor_int_enabled;
    public bool bidfloor_rw_enabled;
    public bool bidfloor_test_flow_enabled;
    public PostbidAdunitsConfig? postbid_interstitial;
    public PostbidAdunitsConfig? postbid_rewarded;

    /// <summary>The first parameter of that key, split at its commas with empty pieces kept.</summary>
    public List<string> GetList(string key, List<string> def) =>
        parameters.Find(parameter => parameter?.key == key) is { } found ? [.. found.value.Split(',')] : def;
}

public sealed class AdConfigParameter
{
    public string key = "";
    public string value = "";
}

public sealed class InterstitialAdLogic
{
    public int reduce_value;
    public int display_time_interval;
    public int first_level_to_display = -1;
    public int level_frequency = -1;
}
