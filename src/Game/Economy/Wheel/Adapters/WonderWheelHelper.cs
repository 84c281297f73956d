/*
 * Connects the prize wheel to the player's save, haptics and analytics. OnStart initializes the
 * wheel only if it is switched on and the player has reached the start level, passing this object
 * as the wheel's game contract and the adapter as its ad contract. A claimed spin comes back
 * through TrackWonderWheelSpinPointClaimed, which grants the prize and then reports it. The other
 * Track methods send events under a shared name prefix.
 */
using Halvora.WonderWheel;
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Starts the prize wheel from its first level on, grants its prizes and reports its use.</summary>
public sealed class WonderWheelHelper : Component, IWonderWheelAPI
{
    internal WonderWheelManager _wonderWheelManager = null!;
    internal WonderWheelAdapter _wonderWheelAdapter = null!;
    internal Node _mainMenuButton = null!;
    internal Label? _moneyText;

    public static int WonderWheelStartLevel => RemoteConfig.GetInstance().GetInt("wonder_wheel_start_level", 2);

    private static PersistData Save => PersistData.Instance;

    public static void SendOmbrixEvent(string eventName, Params? parameters = null) =>
        Ombrix.Event("wonder_wheel_" + eventName, Save.CurrentLevel, parameters);

    public void UpdateMoneyText() => _moneyText?.Text = Drovane.AbbreviateNumber(Save.Money, "F1");

    /// <summary>
    /// Patterns other than these three give no haptic.
    /// </summary>
    public void Play(HapticPatterns hapticPattern)
    {
        if (hapticPattern is HapticPatterns.SoftImpact or HapticPatterns.LightImpact) Haptics.Light();
        else if (hapticPattern is HapticPatterns.MediumImpact) Haptics.Medium();
    }

    public void TrackWonderWheelSpinPointClaimed(int claimedValue, WonderWheelRewardType rewardType)
    {
        Grant(claimedValue, rewardType);

        // A limit of 0 means unlimited spins, so the event then has no remaining_limit. With a
        // limit of 10 and a stored count of 3, it sends 3, not 7.
        var limit = WonderWheelManager.Config.DailySpinLimit;
        // GetName gives null for a value outside the enum. Falling back to Money matches Grant,
        // whose default branch pays such a value as money.
        var typeName = Enum.GetName(rewardType) ?? nameof(WonderWheelRewardType.Money);
        var parameters = Params.New().Set("reward_amount", claimedValue).Set("reward_type", typeName).Set("daily_limit", limit);

        // Despite its name, the service expects the spins used.
        if (limit != 0) parameters.Set("remaining_limit", WonderWheelSettingsStore.GetDailySpinCount());
        SendOmbrixEvent("reward_claimed", parameters);
    }

    public void TrackWonderWheelButtonTapped()
    {
        UpdateMoneyText();
        SendOmbrixEvent("main_button_tapped");
    }

    public void TrackWonderWheelSpinTapped() => SendOmbrixEvent("spin_button_tapped");

    public void TrackWonderWheelPopupShown() => SendOmbrixEvent("popup_shown");

    public void TrackWonderWheelPopupClosed() => SendOmbrixEvent("popup_closed");

    public void TrackWonderWheelPopupContinuePressed() => SendOmbrixEvent("popup_continue");

    protected override void OnEnable() => EventManager.OnGameStart += HideMainMenuButton;

    /// <summary>
    /// Undoes the subscription from OnEnable; otherwise the static event would go on calling a
    /// disabled component and keep it in memory.
    /// </summary>
    protected override void OnDisable() => EventManager.OnGameStart -= HideMainMenuButton;

    protected override void OnStart()
    {
        if (WonderWheelManager.IsWonderWheelActive && Save.CurrentLevel >= WonderWheelStartLevel)
        {
            _wonderWheelManager.Initialize(this, _wonderWheelAdapter);
            UpdateMoneyText();
            return;
        }

        HideMainMenuButton();
        // Below the start level the node stays active with only the button hidden; with the wheel
        // switched off the whole node goes. At level 1 with a start level of 2, an active wheel
        // takes the first path.
        Node.Active = WonderWheelManager.IsWonderWheelActive;
    }

    private void HideMainMenuButton() => _mainMenuButton.Active = false;

    private void Grant(int amount, WonderWheelRewardType rewardType)
    {
        switch (rewardType)
        {
            case WonderWheelRewardType.SkipIt:
                Save.SecondCurrencyAmount += amount;
                // Saved before the event, so listeners run when the new amount is already stored.
                Save.Save();
                EventManager.OnSecondCurrencyChange?.Invoke();
                break;
            case WonderWheelRewardType.NoAds1Day:
                // Does nothing when the controller is missing or no longer alive.
                TimedNoAdsController.Instance.IfAlive()?.Activate(1);
                break;
            // Takes Money and any value without a case of its own.
            default:
                Save.Money += amount;
                Save.Save();
                EventManager.OnIncomeChange?.Invoke();
                UpdateMoneyText();
                break;
        }
    }
}
