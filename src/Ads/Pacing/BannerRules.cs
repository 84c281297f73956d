/*
 * Answers whether the banner may be shown and reports each answer with the values behind it.
 * InitBannerRules must run first, because until then the banner counts as disabled.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The remotely tuned rules on when the banner may be shown. They only answer; nothing enforces them.</summary>
internal sealed class BannerRules
{
    private const string EnabledKey = "quillet_banner_enabled";

    private bool _isEnabled;
    private Countdown _firstDelay;

    public void InitBannerRules()
    {
        OmbrixLog.Log("BANNER-RULES", "Initializing Banner Rules");
        var remote = RemoteConfig.GetInstance();
        _isEnabled = remote.GetBool(EnabledKey, false);
        // With 1200 seconds set and 300 already played, 900 remain. Once 1200 or more have been
        // played, nothing is left and the lock is off.
        _firstDelay = Countdown.UntilPlayed(remote.GetInt("quillet_ads_first_banner_delay", 1200));
    }

    public AdShowResult Check(bool isAdFreeDay)
    {
        // The first rule that matches wins, so a disabled banner is reported as disabled even on
        // an ad-free day.
        var result =
            !_isEnabled ? AdShowResult.BannerDisabled
            : isAdFreeDay ? AdShowResult.AdFreePeriod
            : _firstDelay.IsLocked ? AdShowResult.BannerDelayLock
            : AdShowResult.Allowed;

        var details = RuleChecks.Describe(result);
        Ombrix.Event("ads_banner_rule_check", OmbrixLevel.None, result switch
        {
            AdShowResult.AdFreePeriod => details.WithAdFreePeriod(),
            AdShowResult.BannerDelayLock => details.Set("banner_delay_remaining", _firstDelay.Remaining),
            AdShowResult.BannerDisabled => details.Set(EnabledKey, 0),
            _ => details,
        });
        return result;
    }
}
