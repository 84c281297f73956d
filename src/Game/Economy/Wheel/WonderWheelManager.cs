/*
 * Runs the prize wheel from set-up to payout. Initialize checks the config and starts
 * SetUpOnceLaidOut, which connects the buttons and fills the slices. A tap then leads through
 * TrySpin and a rewarded video to SpinWheel, which counts the spin and starts the Spin routine.
 * That one draws a slice, has WheelSpinShow play the turn and the prize, and reports the win to
 * IWonderWheelAPI. While it runs, IsSpinning blocks closing, the info popup and a second spin.
 */
using System.Globalization;
using System.Text.Json;
using TrigLoom.Ads;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using TrigLoom.Sdk;

namespace Halvora.WonderWheel;

/// <summary>
/// The prize wheel's screen: one spin for each video watched, up to a daily cap. It does nothing until it is initialised.
/// </summary>
public sealed class WonderWheelManager : Component
{
    private const string ConfigKey = "wonder_wheel_config_v2";
    private const int SetUpDelayFrames = 3;
    private const float LayOutSeconds = 0.1f;
    /// <summary>
    /// The index just after the six price shares. FillSlices gives this slice its reward type and
    /// value whatever the config says.
    /// </summary>
    private const int SkipItSlice = 6;
    private const int SkipItValue = 3;

    /// <summary>What the first slices pay, as shares of the price of the next bullet-power upgrade.</summary>
    private static readonly float[] PriceShares = [0.25f, 0.5f, 1, 1.2f, 1.4f, 1.8f];

    private static readonly AppLocal<Dictionary<string, object>> ParsedRecords = new(() => []);

    /// <summary>The first is the jackpot.</summary>
    internal WheelPartData[] _wheelPartDatas = [];

    internal WheelSpinShow _show = null!;
    internal Node _mainPanel = null!;
    internal Node _popup = null!;
    internal Button _popupBG = null!;
    internal Button _spinButton = null!;
    internal Sprite _spinButtonEnabledSprite = null!;
    internal Sprite _spinButtonDisabledSprite = null!;
    internal Button _closeButton = null!;
    internal Label _spinCountText = null!;
    internal Node _spinCountTextHolder = null!;
    internal Sprite? _cashSprite;
    internal Group _canvasGroup = null!;
    internal WonderWheelMainButton _mainButton = null!;
    internal WonderWheelStartPanel _startPanel = null!;

    private IWonderWheelAPI _wonderWheelAPI = null!;
    private IAdvertisementAPI _advertisementAPI = null!;
    private Routine? _spinCoroutine;
    /// <summary>
    /// Says whether the panel is meant to be open. The node's own Active cannot tell, as
    /// LayOutUnseen switches it on for a moment.
    /// </summary>
    private bool _isMainPanelOpened;

    public static WonderWheelConfig Config => DeserializeJson(ConfigKey, new WonderWheelConfig());

    public static bool IsWonderWheelActive => Config.IsActive;

    private bool IsSpinning => _spinCoroutine is { IsRunning: true };

    /// <summary>The remote record under that key. Once it has been parsed, later changes are not seen.</summary>
    public static T DeserializeJson<T>(string key, T defaultValue) where T : class
    {
        // Records are stored by key alone, so a key must be read with the same T each time, or
        // this cast throws.
        if (ParsedRecords.Value.TryGetValue(key, out var parsed)) return (T)parsed;

        var text = RemoteConfig.GetInstance().Get(key, "");
        // An absent record is not stored, so one that arrives later is still picked up.
        if (text.Length == 0) return defaultValue;

        try
        {
            defaultValue = Json.ReadRequired<T>(text, Json.FieldsOnly);
        }
        catch (JsonException exception)
        {
            Log.Error($"[WonderWheel] \"{key}\" cannot be read: {exception.Message}");
        }

        // The default is stored after a failed parse too, so the error is logged once and not at
        // each read of Config.
        ParsedRecords.Value[key] = defaultValue;
        return defaultValue;
    }

    /// <summary>
    /// Multiples of 5 stay as they are: 40 gives 40, and 41 gives 45.
    /// </summary>
    public static int RoundUpToNearest5(int value) => 5 * (int)Math.Ceiling(value / 5.0);

    /// <summary>
    /// To be called once, since each set-up adds its handlers to the buttons again and one tap
    /// would then act twice.
    /// </summary>
    public void Initialize(IWonderWheelAPI? wonderWheelAPI, IAdvertisementAPI advertisementAPI)
    {
        if (!IsWonderWheelActive || wonderWheelAPI is null) return;

        // Counts the parts before the first null, because FillSlices reads one for each slice by
        // index. With a null in fourth place the count is 3, whatever comes after it.
        if (Config.PartDatas.TakeWhile(part => part is not null).Count() < _wheelPartDatas.Length)
        {
            Log.Error($"[WonderWheel] \"{ConfigKey}\" has fewer than {_wheelPartDatas.Length} parts.");
            Config.IsActive = _mainButton.Node.Active = false;
            return;
        }

        (_wonderWheelAPI, _advertisementAPI) = (wonderWheelAPI, advertisementAPI);
        StartRoutine(SetUpOnceLaidOut());
    }

    public void OnMainButtonClicked() => ShowMainPanel();

    public void ShowMainPanel() => _mainPanel.Active = _isMainPanelOpened = true;

    public void HidePanel()
    {
        _mainPanel.Active = _isMainPanelOpened = false;
        _show.Clear();
    }

    public void OnCloseButtonClicked()
    {
        // Hiding the panel clears the show, which would wipe out a spin in progress.
        if (IsSpinning) return;

        HidePanel();
        _wonderWheelAPI.TrackWonderWheelClosed();
    }

    public void ShowPopup()
    {
        if (IsSpinning) return;

        PlayHaptic(HapticPatterns.SoftImpact);
        _popup.Active = _popupBG.Node.Active = true;
    }

    public void HidePopup() => _popup.Active = _popupBG.Node.Active = false;

    public void TrySpin()
    {
        // The cap is tested before a video is offered, so nobody watches one for a spin that is no
        // longer allowed. If no video is available, the tap does nothing.
        if (DailySpinCap.HasDailySpinCountReached()) SetEnabledSpinButton(false);
        else if (_advertisementAPI.IsRewardedVideoAvailable()) _advertisementAPI.ShowRewardedVideo(RewardedAdResultCallback);
    }

    public void RewardedAdResultCallback(VNRewardedAdResult result)
    {
        // Any other result leaves the count and the button as they were.
        if (result == VNRewardedAdResult.Finished) SpinWheel();
    }

    /// <summary>The spin counts against the cap from its start.</summary>
    public void SpinWheel()
    {
        // A call during a spin neither counts nor starts another.
        if (IsSpinning)
        {
            SetEnabledSpinButton(true);
            return;
        }

        WonderWheelSettingsStore.IncreaseDailySpin();
        UpdateSpinCount();
        SetEnabledSpinButton(false);
        _spinCoroutine = StartRoutine(Spin());
        _wonderWheelAPI.TrackWonderWheelSpinTapped();
    }

    /// <summary>
    /// Draws a slice by weight. The weights need not add up to 1, as the threshold is scaled by
    /// their sum. With weights 1, 1 and 2 and a draw of 0.3 the threshold is 1.2; the running sum
    /// goes 1, 2 and stops at the second slice. Should no sum reach the threshold, the first slice
    /// is taken.
    /// </summary>
    public WheelPartData GetRandomWheelPart()
    {
        var threshold = _wheelPartDatas.Sum(part => part.Probability) * Rng.Value;
        var sum = 0f;
        return Array.Find(_wheelPartDatas, part => (sum += part.Probability) >= threshold) ?? _wheelPartDatas[0];
    }

    public void SetEnabledSpinButton(bool status)
    {
        _spinButton.Interactable = status;
        _spinButton.Image.Sprite = status ? _spinButtonEnabledSprite : _spinButtonDisabledSprite;
    }

    public void UpdateSpinCount()
    {
        var remaining = Config.DailySpinLimit - WonderWheelSettingsStore.GetDailySpinCount();
        // A limit of zero or less hides the counter.
        _spinCountTextHolder.Active = Config.DailySpinLimit > 0;
        _spinCountText.Text = string.Create(CultureInfo.InvariantCulture, $"Remaining Daily Spin: x{remaining}");
    }

    public void ApplyCashIcons()
    {
        // The reward's own sprite comes first, then the cash sprite, and with neither the slice
        // keeps its icon.
        foreach (var part in _wheelPartDatas) part.SliceIcon.Sprite = part.SpecialSprite ?? _cashSprite ?? part.SliceIcon.Sprite;
    }

    public void PlayHaptic(HapticPatterns hapticType)
    {
        if (Config.HapticActive) _wonderWheelAPI.Play(hapticType);
    }

    private IEnumerator<Wait> SetUpOnceLaidOut()
    {
        for (var frame = 0; frame < SetUpDelayFrames; frame++) yield return Wait.FrameEnd;

        _startPanel.Initialize(this, _wonderWheelAPI);
        _popupBG.Clicked += HidePopup;
        _spinButton.Clicked += TrySpin;
        DailySpinCap.HasDailySpinCountReached();
        UpdateSpinCount();
        // Must come before ApplyCashIcons, which picks sprites by the reward types set here.
        FillSlices();
        ApplyCashIcons();
        _mainButton.Initialize(_wonderWheelAPI, OnMainButtonClicked);
        _closeButton.Clicked += OnCloseButtonClicked;
        _show.Initialize(this);
        LayOutUnseen();
    }

    private void FillSlices()
    {
        // Read once at set-up, so the prizes do not follow a later change of the upgrade price.
        var price = PersistData.Instance.BulletLevelUpUpgradeCost;
        foreach (var (i, part) in _wheelPartDatas.Index())
        {
            var configured = Config.PartDatas[i];
            part.Probability = configured.Probability;
            part.RewardType = i == SkipItSlice ? WonderWheelRewardType.SkipIt : configured.RewardType;
            // Halves go to the even number before the rounding up to 5, which can decide the
            // prize. At a price of 81 the second slice gives 40.5, then 40, and pays 40, where 41
            // would have paid 45.
            part.Value =
                i < PriceShares.Length ? RoundUpToNearest5((int)MathF.Round(price * PriceShares[i], MidpointRounding.ToEven))
                : i == SkipItSlice ? SkipItValue
                : configured.Value;
            part.ValueText.SetText(part.Describe());
        }
    }

    /// <summary>The panel is on for a moment at no opacity, so that it opens later without a hitch.</summary>
    private void LayOutUnseen()
    {
        _mainPanel.Active = true;
        _canvasGroup.TakesTaps = false;
        Run.After(LayOutSeconds, () =>
        {
            // Goes back to what is wanted, not simply to off, as the player may have opened the
            // wheel in the meantime.
            _mainPanel.Active = _isMainPanelOpened;
            // Opacity and taps return only after a second delay, once the panel has been set to
            // its proper state.
            Run.After(LayOutSeconds, () => (_canvasGroup.Alpha, _canvasGroup.TakesTaps) = (1, true));
        });
    }

    private IEnumerator<Wait> Spin()
    {
        // The prize is settled before anything moves, and the animation only leads to it.
        var part = GetRandomWheelPart();
        // A slice can have several stopping angles, and one is picked at random.
        yield return Wait.For(_show.TurnTo(Rng.Pick(part.Positions)));
        yield return Wait.For(_show.Celebrate(part.Describe(moneyPrefix: "+"), isJackpot: part == _wheelPartDatas[0]));

        // The game is told only after the celebration, so a routine stopped earlier grants
        // nothing.
        _wonderWheelAPI.TrackWonderWheelSpinPointClaimed(part.Value, part.RewardType);
        // The button comes back even if this was the day's last spin, and the next tap in TrySpin
        // tests the cap.
        SetEnabledSpinButton(true);
    }
}
