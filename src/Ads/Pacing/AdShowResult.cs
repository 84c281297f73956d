namespace TrigLoom.Ads;

/// <summary>Whether an ad may be shown now, or the rule that forbids it. The names are reported.</summary>
public enum AdShowResult
{
    Allowed,
    AdFreePeriod,
    TimerCooldown,
    LevelNotReached,
    LevelFrequency,
    FirstDelayLock,
    BannerDelayLock,
    InterstitialDisabled,
    BannerDisabled,
}
