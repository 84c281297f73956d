/*
 * Answers whether an interstitial may be shown, from remote settings and from when and at which
 * level ads last appeared. InitInterstitialRules loads the settings, and until it runs Check
 * answers that interstitials are disabled. InterstitialAds and RewardedAds feed in shows and
 * closes through the two Note methods. Check then tries the rules in a fixed order, reports the
 * first that forbids the ad, and returns it.
 */
using TrigLoom.Sdk;
using static TrigLoom.Ads.RuleChecks;

namespace TrigLoom.Ads;

/// <summary>The remotely tuned rules on when an interstitial may be shown. They only answer; nothing enforces them.</summary>
internal sealed class InterstitialRules
{
    private const string Tag = "INTERSTITIAL-RULES";
    private const string EnabledKey = "quillet_interstitial_enabled";

    private bool _isEnabled;
    private string? _showLogic;
    private int _displayInterval;
    private int _firstDisplayAfterStart;
    /// <summary>
    /// This level itself is still held back: with 15, level 16 is the first to pass.
    /// </summary>
    private int _firstLevelToDisplay;
    private int _levelFrequency;
    private bool _rewardedResetsTimer;
    private bool _rewardedResetsLevelFrequency;
    private Countdown _firstDelay;

    /// <summary>
    /// Null until the first interstitial or rewarded close is noted, which IsCoolingDown takes as
    /// no cooldown.
    /// </summary>
    private float? _lastAdAt;
    private float? _lastRewardedAt;
    /// <summary>
    /// With a frequency of 2 and an ad at level 20, level 21 is refused and level 22 passes. It
    /// starts at 0, so before any ad the distance is counted from level 0.
    /// </summary>
    private int _lastLevelWithAd;

    private static float Now => (float)Time.Real;

    private static int Level => AdSystem.CurrentLevel.level;

    public void InitInterstitialRules()
    {
        OmbrixLog.Log(Tag, "Initializing Interstitial Rules");
        var remote = RemoteConfig.GetInstance();
        _isEnabled = remote.GetBool(EnabledKey, true);
        _showLogic = remote.Get("quillet_ads_display_logic", ShowLogicLevelBased);
        _displayInterval = remote.GetInt("quillet_ads_interstitial_display_interval", 60);
        _firstDisplayAfterStart = remote.GetInt("quillet_ads_interstitial_first_int_display_after_start", 90);
        _firstLevelToDisplay = remote.GetInt("quillet_ads_interstitial_first_level_to_display", 15);
        _levelFrequency = remote.GetInt("quillet_ads_interstitial_level_frequency", 2);
        _rewardedResetsTimer = remote.GetBool("quillet_ads_rewarded_resets_interstitial_timer", true);
        _rewardedResetsLevelFrequency = remote.GetBool("quillet_ads_rewarded_resets_interstitial_level_frequency", true);
        // The default of 0 leaves no lock at all.
        _firstDelay = Countdown.UntilPlayed(remote.GetInt("quillet_ads_first_interstitial_delay", 0));
    }

    public void NoteInterstitialShown() => (_lastAdAt, _lastLevelWithAd) = (Now, Level);

    public void NoteRewardedClosed()
    {
        _lastRewardedAt = Now;
        // Counts the rewarded ad as if an interstitial had been shown at this level, which
        // restarts the level frequency.
        if (_rewardedResetsLevelFrequency) _lastLevelWithAd = Level;
    }

    public AdShowResult Check(bool isAdFreeDay)
    {
        // The order decides which reason is returned and reported when several rules forbid the
        // ad. Level rules come last and apply only under the level-based and the combined logic.
        var result =
            !_isEnabled ? AdShowResult.InterstitialDisabled
            : isAdFreeDay ? AdShowResult.AdFreePeriod
            : _firstDelay.IsLocked ? AdShowResult.FirstDelayLock
            : !IsTimerReady(Now) ? AdShowResult.TimerCooldown
            : _showLogic is ShowLogicLevelBased or ShowLogicAll ? CheckLevelRules()
            : AdShowResult.Allowed;
        Report(result);
        return result;
    }

    public bool IsTimerReady(float now)
    {
        // Check has tested this lock already, but callers that use this method directly need it as
        // well.
        if (_firstDelay.IsLocked) return false;
        // An interval of 0 also skips the rewarded cooldown and the wait after start, which are
        // tested below.
        if (_displayInterval == 0) return true;
        // Tested before the null check below, so a rewarded ad can hold back even the first
        // interstitial.
        if (_rewardedResetsTimer && IsCoolingDown(_lastRewardedAt, now, "Rewarded cooldown still in interval")) return false;
        // Before the first interstitial, the incremental and combined logics wait until the clock
        // reaches the start delay. Under other logics the first one is free to show.
        if (_lastAdAt is null) return _showLogic is not (ShowLogicIncremental or ShowLogicAll) || now >= _firstDisplayAfterStart;

        return !IsCoolingDown(_lastAdAt, now, "Still in interval");
    }

    /// <summary>
    /// Reports -1 when there has been no such ad yet.
    /// </summary>
    private static int SecondsSince(float? time) => (int?)(Now - time) ?? -1;

    private bool IsCoolingDown(float? since, float now, string reason)
    {
        // With an interval of 60 and an ad at 100, time 130.5 leaves 29.5, cut to 29, and still
        // blocks. At 159.5 the remaining 0.5 is cut to 0, so the cooldown ends just under a second
        // early. A null time gives null and does not block.
        if ((int?)(_displayInterval - (now - since)) is not (> 0 and var secondsLeft)) return false;

        OmbrixLog.Log(Tag, $"TimerLock: {reason}: {secondsLeft}");
        return true;
    }

    // A negative value switches its rule off.
    private AdShowResult CheckLevelRules() =>
        _firstLevelToDisplay >= 0 && Level <= _firstLevelToDisplay ? AdShowResult.LevelNotReached
        : _levelFrequency >= 0 && Level - _lastLevelWithAd < _levelFrequency ? AdShowResult.LevelFrequency
        : AdShowResult.Allowed;

    private void Report(AdShowResult result)
    {
        var details = Describe(result)
            .Set("display_logic", _showLogic ?? "unknown")
            .Set("level", Level)
            .Set("time_since_start", (int)Now);
        // Each refusal carries the values its own rule compared, so the event alone explains the
        // answer.
        Ombrix.Event("ads_interstitial_rule_check", Level, result switch
        {
            AdShowResult.AdFreePeriod => details.WithAdFreePeriod(),
            AdShowResult.TimerCooldown => details
                .Set("time_since_last_ad", SecondsSince(_lastAdAt))
                .Set("time_since_last_rewarded", SecondsSince(_lastRewardedAt))
                .Set("display_interval", _displayInterval),
            AdShowResult.LevelNotReached => details.Set("first_level_to_display", _firstLevelToDisplay),
            AdShowResult.LevelFrequency => details
                .Set("level_frequency", _levelFrequency)
                .Set("levels_since_last_ad", Level - _lastLevelWithAd),
            AdShowResult.FirstDelayLock => details.Set("first_delay_remaining", _firstDelay.Remaining),
            AdShowResult.InterstitialDisabled => details.Set(EnabledKey, 0),
            _ => details,
        });
    }
}
