using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>What the pacing rules share: their kinds of logic, and the start of a rule-check event.</summary>
internal static class RuleChecks
{
    public const string ShowLogicLevelBased = "level_based";
    public const string ShowLogicIncremental = "incremental";
    public const string ShowLogicAll = "all";

    public static Params Describe(AdShowResult result) => Params.New().Set("result", result.ToString());

    public static Params WithAdFreePeriod(this Params details) => details
        .Set("days_since_install", (int)OmbrixCore.Required.DaysSinceFirstInstall())
        .Set("ad_free_days", RemoteConfig.GetInstance().GetInt("ad_free_days", 1));
}
