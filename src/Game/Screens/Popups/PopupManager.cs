using StudioVannic;
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>
/// Orders the popups at the start of a level: the server's offers, the game's own offer, the daily login, the no-ads offer.
/// The run can start once the server's offers are out of the way, but not while the daily login is still coming.
/// </summary>
public sealed class PopupManager : MonoSingleton<PopupManager>, IOfferListener
{
    private const float OfferShadeAlpha = 0.7f;

    /// <summary>How long the start waits for a daily login whose clock is slow to answer.</summary>
    private const float LongestDailyLoginWaitSeconds = 3;

    internal Template _loadingCanvas = null!;

    /// <summary>The daily login waits for the rewarded offer to close.</summary>
    internal bool _pendingDailyLogin;

    private RewardedPopupController _rewardedPopupController = null!;
    private Action? _pendingNoAdsOffer;
    private bool _isRewardedPopupAvaible;
    private bool _isIAPPopUpPlaying;
    private bool _isLiveOpsReady;
    private bool _isDailyLoginShowing;
    private bool _isStartHeld;

    /// <summary>The server's last answer, which purchases are reported against. It may not have been shown.</summary>
    public OfferData? CurrentOfferData { get; private set; }

    public OfferMetaData? CurrentOfferMetaData { get; private set; }

    public Node? CurrentLoadingBar { get; private set; }

    /// <summary>The request that follows when the offer on screen is dismissed.</summary>
    public Action? CurrentLiveOps { get; private set; }

    public void OnLiveOpsReady() => _isLiveOpsReady = true;

    public void OnLiveOpsOfferShown(List<PurchaseOption> purchaseOptions)
    {
        EventManager.UIElementOnOff?.Invoke(false);
        if (Scenes.FindNode("DynamicCanvas") is not { Children: [var shade, var content, ..] }) return;

        shade.Get<Image>().Alpha = OfferShadeAlpha;
        CurrentLoadingBar = _loadingCanvas.Instantiate(content);
    }

    public void OnLiveOpsOfferPurchaseRequested(PurchaseOption purchaseOption)
    {
        if (purchaseOption.typeEnum != PurchaseType.iap) return;

        IapPopupController.Instance.FindLiveOpsOffer(purchaseOption.StoreProductId);
        IAPDemoScene.Instance.PopUpOfferClaimButtonClicked(purchaseOption);
        CurrentLoadingBar?.Active = true;
    }

    public void OnLiveOpsOfferDismissed(List<PurchaseOption> purchaseOptions)
    {
        _isIAPPopUpPlaying = false;
        (CurrentOfferData, CurrentOfferMetaData) = (null, null);
        IapPopupController.Instance.DisablePopUp();

        if (CurrentLiveOps is not null) CurrentLiveOps();
        else if (!_pendingDailyLogin) ShowOfferOrDailyLogin();
        ShowPendingNoAdsOffer();
    }

    public void ShowQueuedRewardedPopup()
    {
        GameManager.Instance.CanGameStart = !_isStartHeld;
        ShowOfferOrDailyLogin();
    }

    public void CallAfterRewardedLiveOpsOffer()
    {
        if (PlayerController.PlayerState == PlayerController.PlayerStates.Idle) RequestLateOffer("rw_tapped");
    }

    /// <summary>Shows the offer now, or after what has the screen. Only the latest one waits.</summary>
    public void QueueNoAdsOffer(Action? showAction)
    {
        if (_isIAPPopUpPlaying || CurrentOfferData is not null || _isDailyLoginShowing) _pendingNoAdsOffer = showAction;
        else showAction?.Invoke();
    }

    public void OnRewardedPopupClosed()
    {
        if (!_pendingDailyLogin) return;

        _pendingDailyLogin = false;
        TriggerDailyLogin();
    }

    public void TriggerDailyLogin()
    {
        if (DailyLoginRewardManager.Instance is not { } dailyLogin) return;

        dailyLogin.InitDailyLoginReward();
        if (dailyLogin.IsWaitingForClock && GameManager.Instance.CanGameStart) StartRoutine(HoldStartFor(dailyLogin));
    }

    public void OnDailyLoginOpened() => _isDailyLoginShowing = true;

    public void OnDailyLoginClosed()
    {
        _isDailyLoginShowing = false;
        ShowPendingNoAdsOffer();
    }

    protected override void OnCreate() => _rewardedPopupController = InChildren<RewardedPopupController>()!;

    protected override void OnEnable()
    {
        Ombrix.SetOfferListener(this);
        EventManager.OnIncrementalUpgrade += CheckMoneyTrigger;
    }

    protected override void OnDisable() => EventManager.OnIncrementalUpgrade -= CheckMoneyTrigger;

    protected override void OnStart()
    {
        _isRewardedPopupAvaible = _rewardedPopupController.InitPopup();
        if (!_isLiveOpsReady) ShowQueuedRewardedPopup();
        else if (AdManager.Instance.IsSessionStart) RequestLevelOffer();
        else RequestSessionOffer("session_started_dg", "SessionStartDG", next: RequestSecondSessionOffer);
    }

    private void RequestSecondSessionOffer() => RequestSessionOffer("session_started", "SessionStart", next: RequestLevelOffer);

    private void RequestSessionOffer(string triggerPoint, string logName, Action next)
    {
        AdManager.Instance.IsSessionStart = true;
        Request(triggerPoint, (offer, request) =>
        {
            if (offer is not { Show: true })
            {
                next();
                return;
            }

            Log.Warning($"CallFrom: {logName}");
            (CurrentLiveOps, CurrentOfferData, CurrentOfferMetaData) = (next, offer, request);
        });
    }

    private void RequestLevelOffer() => Request("level_loaded", (offer, request) =>
    {
        CurrentLiveOps = null;
        if (offer is not null) (CurrentOfferData, CurrentOfferMetaData) = (offer, request);
        if (offer is not { Show: true })
        {
            ShowQueuedRewardedPopup();
            return;
        }

        Log.Warning("CallFrom: level_loaded");
        _isIAPPopUpPlaying = true;
    });

    private void RequestLateOffer(string triggerPoint) => Request(triggerPoint, (offer, request) =>
    {
        if (offer is not null) (CurrentLiveOps, CurrentOfferData, CurrentOfferMetaData) = (null, offer, request);
    });

    private void Request(string triggerPoint, Action<OfferData?, OfferMetaData> answered)
    {
        var request = new OfferMetaData.Builder(triggerPoint).Build();
        Ombrix.IsOfferEligibleToShow(request, offer =>
        {
            // An answer that outlives its level must not let the next one start.
            if (IsAlive) answered(offer, request);
        });
    }

    private void CheckMoneyTrigger()
    {
        var save = PersistData.Instance;
        float[] costs =
            [save.CapacityUpgradeCost, save.IncomeUpgradeCost, save.FireRateUpgradeCost, save.BulletLevelUpUpgradeCost];
        if (save.Money < costs.Min()) RequestLateOffer("not_enough_money");
    }

    private void ShowOfferOrDailyLogin()
    {
        if (!_isRewardedPopupAvaible)
        {
            TriggerDailyLogin();
            return;
        }

        _rewardedPopupController.ShowPopup();
        (_isRewardedPopupAvaible, _pendingDailyLogin) = (false, true);
    }

    /// <summary>
    /// Nothing covers the track until the calendar opens, so a tap would start the run beneath it. A clock that does not
    /// answer in time lets the run start, and the calendar then keeps to the next level.
    /// </summary>
    private IEnumerator<Wait> HoldStartFor(DailyLoginRewardManager dailyLogin)
    {
        var game = GameManager.Instance;
        var giveUpAt = Time.Real + LongestDailyLoginWaitSeconds;
        (_isStartHeld, game.CanGameStart) = (true, false);
        yield return Wait.Until(() => !dailyLogin.IsWaitingForClock || Time.Real >= giveUpAt);
        (_isStartHeld, game.CanGameStart) = (false, true);
    }

    private void ShowPendingNoAdsOffer()
    {
        var show = _pendingNoAdsOffer;
        _pendingNoAdsOffer = null;
        show?.Invoke();
    }
}
