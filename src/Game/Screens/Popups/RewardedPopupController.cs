/*
 * Runs the popup from choosing an offer to closing it. InitPopup picks an offer by the schedule,
 * or OpenGloveOffer picks the glove directly; ShowPopup then clears the popup with Open, fills it
 * for the offer, logs it and brings in the buttons. CurrentOffer links these steps and outlives
 * the closing. Looping motion is tagged with this object, and _pulsing keeps the scales that
 * StopMotion puts back. OnCreate must have loaded AllOffers before an offer can be chosen.
 */
using TrigLoom.Engine.UI;
using static TrigLoom.Game.EventLogManager;
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game;

/// <summary>The one popup in which rewarded offers, gifts and new guns are shown.</summary>
public sealed partial class RewardedPopupController : MonoSingleton<RewardedPopupController>
{
    /// <summary>
    /// Play finds a state by its name, so these must match the names in the animator.
    /// </summary>
    public const string OpenState = "PopupOpen";
    public const string ClaimShakeState = "PopupClaimShake";
    public const string ClosedState = "New State";

    private const float NoThanksDelay = 1.5f;
    private const float NoThanksStartScale = 0.2f;
    private const float NoThanksGrowSeconds = 0.3f;

    internal Button _claimButton = null!;
    internal Button _secondCurrencyButton = null!;
    internal Button _noThanksButton = null!;
    internal Label _boostNameText = null!;
    internal Label _boostDescText = null!;

    /// <summary>Its children are all that the popup can show; each showing picks some.</summary>
    internal Node _offersHolder = null!;

    private readonly Wiring _wiring = new();
    private readonly List<(Node Node, Vector3 RestScale)> _pulsing = [];
    private Animator _animator = null!;

    public OfferSettings[] AllOffers { get; private set; } = [];

    /// <summary>The offer chosen last. It stays when the popup closes.</summary>
    public OfferSettings? CurrentOffer { get; private set; }

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>Chooses the level's offer, and tells whether there is one.</summary>
    public bool InitPopup()
    {
        SetTattooOfferMesh();
        if (OfferSchedule.KindDue() is not { } kind) EndGameUIManager.Instance.ChangeEndGameUIStatus(true);
        else if (!OfferSchedule.IsWithheld(kind)) Choose(kind);
        return CurrentOffer is not null;
    }

    /// <summary>
    /// Does nothing when popups are disabled or no offer is chosen. Open comes first because it
    /// stops motion and hides content, which would undo the later steps.
    /// </summary>
    public void ShowPopup()
    {
        if (Save.IsPopupDisabled || CurrentOffer is not { } offer) return;

        Open(offer.SkillName, offer.SkillDescription);
        PulseTitle();
        var shownName = OpenOffer(offer);
        EventLogManager.Instance.LogPopUpEvent(offer.SkillEventKeyName, PopupStatusTypes.shown, shownName);
        ShowChoices(offer);
    }

    public void OpenGloveOffer()
    {
        Choose(SkillTypes.GloveOffer);
        ShowPopup();
    }

    public void NoThanks()
    {
        Report(PopupStatusTypes.rejected);
        DisablePopUp();
        // DisablePopUp leaves CurrentOffer set, so its kind can be tested after closing. Only a
        // refused glove resets the glove's progress and brings back the level-end screen.
        if (CurrentOffer!.SkillType != SkillTypes.GloveOffer) return;

        Save.GloveOfferCounter = 1;
        Save.IsGloveFillReady = false;
        EndGameUIManager.Instance.ChangeEndGameUIStatus(true);
    }

    public void DisablePopUp()
    {
        if (CurrentOffer is null) return;

        // The glove offer stands over the level-end screen, not over the HUD.
        if (CurrentOffer.SkillType != SkillTypes.GloveOffer) EventManager.UIElementOnOff?.Invoke(true);
        Close();
        PopupManager.Instance.OnRewardedPopupClosed();
    }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        AllOffers = Resources.LoadAll<OfferSettings>(ResourceFolder);
    }

    /// <summary>
    /// What is hooked up here is undone in OnDisable; otherwise enabling again would make one event
    /// open the glove offer twice.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.OnOpenGloveOfferPopup += OpenGloveOffer;
        _wiring.On(_claimButton, () => Claim(isSecondCurrencyUsed: false));
        _wiring.On(_secondCurrencyButton, ClaimWithTokens);
        _wiring.On(_noThanksButton, NoThanks);
        _wiring.On(_freeSecondCurrencyGetButton, GetFreeCurrency);
        _wiring.On(_getButtonEndGameGun, EndGame);
        _wiring.On(_getNewWeapon, GetUpgradeWeapon);
    }

    protected override void OnDisable()
    {
        EventManager.OnOpenGloveOfferPopup -= OpenGloveOffer;
        _wiring.Clear();
    }

    protected override void OnStart()
    {
        // ShowChoices leaves the token button hidden in this case, so the claim button moves to
        // local x 0.
        if (!Tuning.IsSecondCurrencyActive) _claimButton.Node.SetX_Pos(0, Space.Self);
    }

    private static void Show(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts) part.Active = true;
    }

    /// <summary>
    /// Takes the first offer of that kind, or null if none was loaded, in which case ShowPopup does
    /// nothing.
    /// </summary>
    private void Choose(SkillTypes kind) => CurrentOffer = Array.Find(AllOffers, offer => offer.SkillType == kind);

    private void Report(PopupStatusTypes status) =>
        EventLogManager.Instance.LogPopUpEvent(CurrentOffer!.SkillEventKeyName, status, "");

    /// <summary>Opens the popup empty: a level can have several, and none may show what the last one left.</summary>
    private void Open(string? title, string? description)
    {
        // This also cancels a No Thanks button still waiting from the last showing, which would
        // otherwise appear too early in this one.
        StopMotion();
        foreach (var content in _offersHolder.Children) content.Active = false;
        _claimButton.Node.Active = _secondCurrencyButton.Node.Active = _noThanksButton.Node.Active = false;
        _freeSecondCurrencyGetButton.Node.Active = _getButtonEndGameGun.Node.Active = _getNewWeapon.Node.Active = false;
        _boostDescText.Node.Parent!.Active = false;

        (_boostNameText.Text, _boostDescText.Text) = (title ?? "", description ?? "");
        EventManager.UIElementOnOff?.Invoke(false);
        _animator.Play(OpenState);
    }

    private void Close()
    {
        StopMotion();
        _animator.Play(ClosedState);
    }

    private void Describe(string description)
    {
        _boostDescText.Text = description;
        Show(_boostDescText.Node.Parent!);
    }

    private void ShowChoices(OfferSettings offer)
    {
        Show(_claimButton.Node);
        if (Tuning.IsSecondCurrencyActive)
        {
            Show(_secondCurrencyButton.Node);
            _secondCurrencyButton.InChildren<Label>()!.Text = $"{Tuning.OfferCostDictionary[offer.SkillType]}";
        }
        else
        {
            Pulse(_claimButton.Node, scale: 1.07f, seconds: 0.6f);
            _animator.Play(ClaimShakeState);
        }

        // The button appears after 1.5 seconds and is full size at 1.8. It is shrunk before it is
        // shown, so that it does not flash at its old size.
        Timeline().At(NoThanksDelay, () =>
        {
            _noThanksButton.Node.LocalScale = new Vector3(NoThanksStartScale);
            Show(_noThanksButton.Node);
            _noThanksButton.Node.TweenScale(1, NoThanksGrowSeconds);
        });
    }

    /// <summary>Motion that lasts no longer than this showing.</summary>
    private Sequence Timeline() => Tweens.Sequence(this);

    private void PulseTitle() => Pulse(_boostNameText.Node.Parent!, scale: 1.04f, seconds: 0.5f);

    /// <summary>
    /// The scale is a target, not a factor: the title swings between its own scale and 1.04, half a
    /// second each way. Pulse a node once per showing, since a second entry would record a scale
    /// caught mid-swing, and StopMotion would restore that one last.
    /// </summary>
    private void Pulse(Node node, float scale, float seconds)
    {
        _pulsing.Add((node, node.LocalScale));
        node.TweenScale(scale, seconds).Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo).WithId(this);
    }

    private void StopMotion()
    {
        // The tweens stop before the scales are restored, or they would go on changing them.
        this.StopTweens();
        foreach (var (node, restScale) in _pulsing) node.LocalScale = restScale;
        _pulsing.Clear();
    }
}
