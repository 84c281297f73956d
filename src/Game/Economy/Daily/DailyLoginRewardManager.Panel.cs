/*
 * Shows and hides the login calendar and passes the claim on to its day slots. The login routine
 * calls OpenPanel when a reward is waiting. CollectCurrentDayReward then raises OnRewardCollected,
 * on which each slot decides for itself whether to grant its day, and schedules ClosePanel.
 * Closing collapses the parts at once, fades the rest, and switches the panel off only after a
 * delay.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The calendar on screen.
public sealed partial class DailyLoginRewardManager
{
    internal const float ContentScale = 0.85f;
    internal const float HeaderScale = 1.2f;

    private const float MoneyScale = 0.9f;
    private const float BackdropAlpha = 0.77f;
    private const float HeaderLagSeconds = 0.05f;
    private const float BackdropFadeSeconds = 0.3f;
    private const float WindowFadeSeconds = 0.2f;
    private const float HideLagSeconds = 0.1f;
    private const float AdmireSeconds = 2.5f;

    internal Group _input = null!;
    internal Node _mainPanel = null!;
    internal float _animationDuration;
    internal Node _header = null!;
    internal Node _rewardSlots = null!;
    internal Node _claimButton = null!;
    internal Node _closeButton = null!;
    internal Node _currentMoneyAmountObj = null!;
    internal Image _baseBackgroundImage = null!;
    internal Image _backgroundIconImage = null!;

    /// <summary>The window behind the days.</summary>
    internal Image _componentObj = null!;
    internal Label _currentMoneyAmountText = null!;

    /// <summary>Grants every day that is waiting.</summary>
    public void CollectCurrentDayReward()
    {
        _claimButton.Active = false;
        // Asked before the event below, because its handlers mark the days as collected and the
        // answer would then be false.
        if (HasClaimableReward()) this.After(Wait.RealSeconds(AdmireSeconds), ClosePanel);

        // Passes the streak day, not a single slot: at day 3 with only day 1 collected, slots 2
        // and 3 both grant.
        OnRewardCollected?.Invoke(CurrentDay);
        NotifyUIUpdate();
    }

    public void ClosePanel()
    {
        FadeBackdrop(0, BackdropFadeSeconds);
        _componentObj.StopTweens();
        _componentObj.TweenFade(0, WindowFadeSeconds);
        foreach (var part in (Node[])[_header, _rewardSlots, _claimButton, _closeButton, _currentMoneyAmountObj])
        {
            // An opening tween still running would scale the part up again after it is set to
            // zero.
            part.StopTweens();
            part.LocalScale = Vector3.Zero;
        }

        this.After(Wait.RealSeconds(_animationDuration + HideLagSeconds), () =>
        {
            _mainPanel.Active = false;
            PopupManager.InstanceOrNull?.OnDailyLoginClosed();
        });
    }

    public void UpdateCurrentMoney() => _currentMoneyAmountText.Text = NumberText.Fixed(Save.Money);

    private void OpenPanel()
    {
        // InitDailyLoginReward turned taps off before waiting for the clock; opening turns them on
        // again.
        _input.TakesTaps = _mainPanel.Active = true;
        PopupManager.InstanceOrNull?.OnDailyLoginOpened();
        UpdateCurrentMoney();

        FadeBackdrop(BackdropAlpha, _animationDuration);
        _componentObj.TweenFade(1, _animationDuration);
        foreach (var part in (Node[])[_rewardSlots, _closeButton, _claimButton])
            part.TweenScale(ContentScale, _animationDuration);
        _currentMoneyAmountObj.TweenScale(MoneyScale, _animationDuration);
        _header.TweenScale(HeaderScale, _animationDuration + HeaderLagSeconds);
    }

    private void FadeBackdrop(float alpha, float seconds)
    {
        _backgroundIconImage.TweenFade(alpha, seconds);
        _baseBackgroundImage.TweenFade(alpha, seconds);
    }
}
