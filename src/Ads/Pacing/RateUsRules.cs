/*
 * Decides when the player may be asked for a store review, and reports each attempt and each
 * refusal. Init reads the remote settings and, under incremental logic, starts a repeating call;
 * under level-based logic, OnLevelCompleted makes the attempt. Both routes meet in ShowIfReady,
 * which needs the timer to agree and, for level-based attempts, the level too. A popup that was
 * shown sets the time and level from which the next wait is counted.
 */
using TrigLoom.Sdk;
using static TrigLoom.Ads.RuleChecks;

namespace TrigLoom.Ads;

/// <summary>The remotely tuned rules on when to ask for a store review. This game asks by itself, and leaves them off.</summary>
internal sealed class RateUsRules
{
    private const string Tag = "RATE-US";
    private const string RateUsEventPrefix = "RateUsEvent";
    private const int Off = -1;

    private string? _showLogic;
    private int _displayInterval;
    private int _firstLevelToDisplay;
    private int _levelFrequency;
    private Countdown _firstDelay;

    /// <summary>
    /// Zero means that no popup has been shown yet. It changes together with _lastLevelShown, and
    /// only after a review request reports success.
    /// </summary>
    private float _lastShownAt;
    /// <summary>
    /// IsTimerReady refreshes this only when it gets past its early returns, so an event may carry
    /// the figure of an earlier check.
    /// </summary>
    private float _secondsSinceLastShown;
    private int _lastLevelShown;

    public bool IsEnabled { get; set; }

    private static float Now => (float)Time.Real;

    private static int Level => AdSystem.CurrentLevel.level;

    public void Init(Component host)
    {
        OmbrixLog.Log(Tag, "Initializing RateUs functionality");
        // IsEnabled has to be set before Init runs: a disabled Init reads no settings, and
        // _showLogic then stays null, which OnLevelCompleted ignores.
        if (!RequireEnabled()) return;

        var remote = RemoteConfig.GetInstance();
        _showLogic = remote.Get("quillet_rate_us_display_logic", ShowLogicLevelBased);
        _displayInterval = remote.GetInt("quillet_rate_us_display_interval", 100000);
        _firstLevelToDisplay = remote.GetInt("quillet_rate_us_first_level_to_display", 10);
        _levelFrequency = remote.GetInt("quillet_rate_us_level_frequency", 100000);
        _firstDelay = Countdown.UntilPlayed(remote.GetInt("quillet_rate_us_first_delay", 600));
        if (_showLogic == ShowLogicIncremental)
            host.Every(_displayInterval, remote.GetInt("quillet_rate_us_first_display_after_start", 600), ShowIncremental);
    }

    public void OnLevelCompleted()
    {
        if (IsEnabled && _showLogic == ShowLogicLevelBased) ShowLevelBased();
    }

    public void Show()
    {
        if (!RequireEnabled()) return;

        if (_showLogic == ShowLogicIncremental) ShowIncremental();
        else ShowLevelBased();
    }

    public void ShowLevelBased() => ShowIfReady(IsRateUsLevelReady());

    public void ShowIncremental() => ShowIfReady(isLevelReady: null);

    public bool IsTimerReady(float now)
    {
        if (_firstDelay.IsLocked) return false;
        if (_displayInterval == 0 || (now < _displayInterval && _lastShownAt == 0)) return true;

        _secondsSinceLastShown = now - _lastShownAt;
        // The cast drops the fraction, so the gate opens just under a second early: with an
        // interval of 100 and 99.5 seconds gone, 0.5 becomes 0 and passes.
        return (int)(_displayInterval - _secondsSinceLastShown) <= 0;
    }

    private bool IsRateUsLevelReady()
    {
        // The comparison is strict: with the default of 10, level 11 is the first that passes.
        var isPastFirstLevel = _firstLevelToDisplay < Level;
        var isLongAgo = Level - _lastLevelShown >= _levelFrequency;
        // Off removes one condition. With both set, the first popup needs only the starting level.
        // With 10 and 5 and a popup at level 12, the next can come from level 17.
        return !_firstDelay.IsLocked && (_firstLevelToDisplay, _levelFrequency) switch
        {
            (Off, Off) => true,
            (Off, >= 0) => isLongAgo,
            ( >= 0, Off) => isPastFirstLevel,
            _ => (_lastLevelShown <= 0 || isLongAgo) && isPastFirstLevel,
        };
    }

    private void ShowIfReady(bool? isLevelReady)
    {
        var isTimerReady = IsTimerReady(Now);
        // A null isLevelReady passes here, so incremental attempts depend on the timer alone.
        if (isTimerReady && isLevelReady != false)
        {
            RequestRateUs();
            return;
        }

        OmbrixLog.Log(Tag, "LOCKED on ShowRateUs");
        var details = Params.New();
        if (isLevelReady is { } isReady) details.Set("is_level_ready", isReady.ToString());
        Report("NotShowCalled", details.Set("is_timer_ready", isTimerReady.ToString()));
    }

    private void RequestRateUs()
    {
        OmbrixLog.Log(Tag, "ShowRateUs called");
        Report("ShowCalled", Params.New());
        OmbrixStoreReview.RequestReview(wasShown =>
        {
            // Time and level are read when the answer arrives. A popup that was not shown leaves
            // both alone, so it starts no new wait.
            if (wasShown) (_lastShownAt, _lastLevelShown) = (Now, Level);
            OmbrixLog.Log(Tag, wasShown ? "Rate Us popup was shown successfully" : "Rate Us popup couldn't be shown");
        });
    }

    private void Report(string step, Params details) => Ombrix.Event($"{RateUsEventPrefix}_{step}", Level, details
        .Set("time_since_last_time_rate_us_displayed", (double)_secondsSinceLastShown)
        .Set("last_displayed_rate_us_time", (double)_lastShownAt));

    private bool RequireEnabled()
    {
        if (!IsEnabled) OmbrixLog.Log(Tag, "Rate Us disabled via remote config");
        return IsEnabled;
    }
}
