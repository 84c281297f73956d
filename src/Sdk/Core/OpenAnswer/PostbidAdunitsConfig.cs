/*
 * Plain settings for up to three ad units, held by AdConfig once for interstitials and once for
 * rewarded ads.
 */
namespace TrigLoom.Sdk;

/// <summary>The price-floor chain of one ad format.</summary>
public sealed class PostbidAdunitsConfig
{
    public bool enabled;
    public bool disable_unit_after_consecutive_fail_cycles;
    public bool persist_dynamic_multiplier;
    public bool fail_apply_next_cycle;
    public bool mid_mult_retries;
    /// <summary>
    /// A unit can be null or present but not enabled, so check both before using its numbers.
    /// </summary>
    public PostbidAdunitConfig? adunit_a;
    public PostbidAdunitConfig? adunit_b;
    public PostbidAdunitConfig? adunit_c;
}

public sealed class PostbidAdunitConfig
{
    public bool enabled;
    public double multiplier;
    public int max_retry;
    public int max_consecutive_fail_cycles;
    public int order;
    public double min_multiplier;
    public double max_multiplier;
    public double step_up;
    public double step_down;
}
