/*
 * Ties the start screen and the run display to the game's events and holds what the topic-specific
 * parts of the class share: the save, the remote settings and the button wiring. OnEnable
 * subscribes the handlers and wires the buttons, and OnDisable undoes both. OnStart fills the
 * labels, runs each topic's own start method and finally adapts the screen to the first levels.
 * When the run starts, the start-screen items are hidden; on a win or loss the whole display is.
 */
using TrigLoom.Ads;
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>The start screen and the display during the run. Its first child is the root that popups hide.</summary>
public sealed partial class InGameUIManager : MonoSingleton<InGameUIManager>
{
    /// <summary>
    /// Played by name on the animator, so it has to match a state there.
    /// </summary>
    public const string AdNotReadyState = "AdIsNotReady";

    internal Node _tapToStart = null!;
    internal Node _moneyImage = null!;
    internal Node _settingsImage = null!;
    internal Node _weaponUpgradeProgressObject = null!;
    internal Node _shopButton = null!;
    internal Node _tutorialPanel = null!;
    internal Animator _adNotReadyAnimator = null!;
    internal Label _levelText = null!;
    internal Label _secondCurrencyAmountText = null!;

    private readonly Wiring _wiring = new();

    /// <summary>
    /// Looked up on each use instead of being kept in a field, as are the settings below.
    /// </summary>
    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>Gives back what the tutorial hid. The shop comes back only if the service sells anything.</summary>
    public void DisableTuto()
    {
        _shopButton.Active = Tuning.IsIapOffersActive;
        _tapToStart.Active = true;
        _tutorialPanel.Active = false;
    }

    /// <summary>Shows or hides what would spoil a recording.</summary>
    public void GameUIStatus(bool isOpen) =>
        _levelText.Node.Parent!.Active = _settingsImage.Active = _moneyImage.Active = _rewardedCanvas.Active = isOpen;

    protected override void OnEnable()
    {
        // The events are static and would go on calling this screen after it is disabled, so each
        // subscription here needs its counterpart in OnDisable.
        EventManager.OnGameStart += GameStarted;
        EventManager.OnIncrementalUpgrade += SetIncrementalUI;
        EventManager.OnIncomeChange += SetIncrementalUI;
        EventManager.OnSecondCurrencyChange += UpdateSecondCurrency;
        EventManager.OnGameWin += DisableInGameUI;
        EventManager.OnGameLose += DisableInGameUI;
        EventManager.OnGetDoubleHand += DisableDoubleShoot;
        EventManager.OnGetTripleHand += DisableTripleShoot;
        EventManager.OnChangeMagazineUI += SetMagazineUI;
        EventManager.UIElementOnOff += ChangeUIStatus;
        EventManager.OnFinishWall += DisableMagazineUI;
        EventManager.OnAdIsNotReady += AdIsNotReady;
        EventManager.OnBulletPowerIncreaseOneTime += CloseOneTimeBulletRwButton;
        // The load event covers banners that arrive later; StartNoAds checks for one that is
        // already there.
        VNAdvertisementManager.OnVannicAdsAdLoadedEvent += OnBannerLoaded;

        WireUpgrades();
        WireOffers();
        WireNoAds();
        WireSettings();
        _wiring.On(_shopButton.Get<Button>(), OpenShop);
    }

    protected override void OnDisable()
    {
        EventManager.OnGameStart -= GameStarted;
        EventManager.OnIncrementalUpgrade -= SetIncrementalUI;
        EventManager.OnIncomeChange -= SetIncrementalUI;
        EventManager.OnSecondCurrencyChange -= UpdateSecondCurrency;
        EventManager.OnGameWin -= DisableInGameUI;
        EventManager.OnGameLose -= DisableInGameUI;
        EventManager.OnGetDoubleHand -= DisableDoubleShoot;
        EventManager.OnGetTripleHand -= DisableTripleShoot;
        EventManager.OnChangeMagazineUI -= SetMagazineUI;
        EventManager.UIElementOnOff -= ChangeUIStatus;
        EventManager.OnFinishWall -= DisableMagazineUI;
        EventManager.OnAdIsNotReady -= AdIsNotReady;
        EventManager.OnBulletPowerIncreaseOneTime -= CloseOneTimeBulletRwButton;
        VNAdvertisementManager.OnVannicAdsAdLoadedEvent -= OnBannerLoaded;

        // Releases the buttons wired in OnEnable. Without it, enabling the screen again would add
        // a second handler to each, and one press would act twice.
        _wiring.Clear();
    }

    protected override void OnStart()
    {
        _levelText.Text = $"LEVEL {Save.CurrentLevel}";
        UpdateSecondCurrency();
        // The label's parent is hidden, so whatever surrounds the number goes with it.
        if (!Tuning.IsSecondCurrencyActive) _secondCurrencyAmountText.Node.Parent!.Active = false;
        if (!Tuning.IsIapOffersActive) _shopButton.Active = false;

        StartNoAds();
        StartMagazine();
        StartSettings();
        StartOffers();
        StartUpgrades();
        EaseInNewPlayers();
    }

    private static void OpenShop() => IapPanelController.Instance.CheckUi();

    /// <summary>The first level has no upgrades, and the second teaches them.</summary>
    private void EaseInNewPlayers()
    {
        // Hidden on level 1 whether or not the tutorial is on, hence before the tutorial check.
        if (Save.CurrentLevel == 1) incrementalsObj.Active = _weaponUpgradeProgressObject.Active = false;

        var isTutorialOn = Tuning.IsWeaponUpgradeProgressEnable && !Save.IsTutorialDisabled;
        // The tutorial needs its level, the weapon progress setting and a save that has not
        // disabled it. DisableTuto later reverses the three changes below.
        if (Save.CurrentLevel != TutorialController.TutorialLevel || !isTutorialOn) return;

        _shopButton.Active = _tapToStart.Active = false;
        _tutorialPanel.Active = true;
    }

    private void GameStarted()
    {
        _tapToStart.Active = incrementalsObj.Active = _shopButton.Active = _weaponUpgradeProgressObject.Active = false;
        // Only the left one-time button is hidden when the run starts; the right one stays until
        // its boost is claimed.
        _bulletPowerIncreaseTempRwButton.Node.Active = false;
    }

    private void UpdateSecondCurrency() => _secondCurrencyAmountText.Text = $"{Save.SecondCurrencyAmount}";

    /// <summary>
    /// Hiding the child and not this node keeps the component enabled, so it still hears the event
    /// that shows the display again.
    /// </summary>
    private void ChangeUIStatus(bool isShown) => Node.Children[0].Active = isShown;

    private void DisableInGameUI() => ChangeUIStatus(false);

    private void AdIsNotReady() => _adNotReadyAnimator.Play(AdNotReadyState);
}
