/*
 * Chooses the current purchase offer and runs the popup that shows it. The offer comes either from
 * a server product id, through FindLiveOpsOffer, or from the player's level, through InitPopup;
 * both pick from the settings loaded in OnCreate and store the result in CurrentOffer. ShowPopup
 * draws that offer, so one of them has to run first. Closing goes through DisablePopUp, which
 * brings the other UI back and may let the next queued popup appear.
 */
using StudioVannic.IAPSystem;
using TrigLoom.Engine.UI;
using static TrigLoom.Game.IapOfferSettings;

namespace TrigLoom.Game;

/// <summary>
/// Knows which pack a purchase offer sells, and hands the screen back to the popup queue when it is over. The server draws its
/// own offers; this popup is for those that go by level.
/// </summary>
public sealed class IapPopupController : MonoSingleton<IapPopupController>
{
    public const string OpenState = "PopupOpen";
    public const string ClosedState = "New State";

    private const int OfferedMoneyPack = 2;
    private const float PulseScale = 1.07f;
    private const float PulseSeconds = 0.6f;

    internal Button _claimButton = null!;
    internal Button _noThanksButton = null!;
    internal Label _boostDescText = null!;
    internal Label _priceText = null!;
    internal BundleDisplay _starterContents = null!;
    internal BundleDisplay _bestSellerContents = null!;
    internal Dictionary<IapTypes, Node> _packVisuals = [];

    private readonly Wiring _wiring = new();

    public IReadOnlyList<IapOfferSettings> AllOffers { get; private set; } = [];

    /// <summary>
    /// IAPDemoScene reads its type to choose what a claimed server offer grants, so the lookup must
    /// come before the claim.
    /// </summary>
    public IapOfferSettings? CurrentOffer { get; private set; }

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>An id that offers may not sell leaves no current offer, so that it is not sold as the previous one.</summary>
    public void FindLiveOpsOffer(string? offerID) => CurrentOffer = FirstOffer(KindOf(offerID));

    public void DisablePopUp()
    {
        EventManager.UIElementOnOff?.Invoke(true);
        Get<Animator>().Play(ClosedState);
        // The queue moves on only when no server offer is current.
        if (PopupManager.Instance.CurrentLiveOps is null) PopupManager.Instance.ShowQueuedRewardedPopup();
    }

    public void NoThanks()
    {
        DisablePopUp();
        PurchaseEvents.PopupStatus(CurrentOffer?.IapProductId, "rejected");
    }

    /// <summary>Picks the pack that is due at this level, and tells whether there is an offer to show.</summary>
    public bool InitPopup()
    {
        if (!Tuning.IsIapOffersActive) return false;

        if (KindDueAt(Save.CurrentLevel) is { } kind) CurrentOffer = FirstOffer(kind);
        return CurrentOffer is not null;
    }

    public void ShowPopup()
    {
        if (CurrentOffer is not { } offer) return;

        EventManager.UIElementOnOff?.Invoke(false);
        Fill(offer);
        Get<Animator>().Play(OpenState);
        // Each way takes 0.6 seconds, so a full pulse takes 1.2. Unscaled keeps it moving while
        // game time stands still.
        _claimButton.Node.TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
        PurchaseEvents.PopupStatus(offer.IapProductId, "shown");
    }

    protected override void OnCreate() => AllOffers = Resources.LoadAll<IapOfferSettings>(ResourceFolder);

    protected override void OnEnable() => _wiring.On(_noThanksButton, NoThanks);

    protected override void OnDisable()
    {
        _wiring.Clear();
        // Listeners on the claim button are not held by _wiring, so clearing that would leave them
        // in place.
        _claimButton.RemoveListeners();
    }

    /// <summary>
    /// Most kinds also accept variants of their product id, but a money pack must match exactly and
    /// only pack 2 is offered. An id that passes no test gives null, and then FirstOffer finds
    /// nothing.
    /// </summary>
    private static IapTypes? KindOf(string? id)
    {
        if (ProductIds.IsVariant(id, of: ProductIds.DoubleGunPack)) return IapTypes.DoubleGunPack;
        if (ProductIds.IsVariant(id, of: ProductIds.StarterPack)) return IapTypes.StarterPack;
        if (ProductIds.IsVariant(id, of: ProductIds.BestSellerPack)) return IapTypes.BestSellerPack;
        if (ProductIds.IsVariant(id, of: ProductIds.DoubleGunNoAdsPack)) return IapTypes.DoubleGunNoAdsPack;
        if (ProductIds.IsVariant(id, of: ProductIds.NoAds)) return IapTypes.NoAds;
        if (id == ProductIds.MoneyPack(OfferedMoneyPack)) return IapTypes.MoneyPack;
        return ProductIds.OfferedSkipAmounts.Any(amount => ProductIds.IsVariant(id, of: ProductIds.SkipPack(amount)))
            ? IapTypes.SkipPack
            : null;
    }

    /// <summary>
    /// The tests run in order and the first that holds wins. If the double gun and the starter pack
    /// were both due at level 5, a player without the gun would be offered the gun, and one who has
    /// it the starter pack, provided that no-ads and limitless skips are not owned.
    /// </summary>
    private static IapTypes? KindDueAt(int level)
    {
        var (noAds, doubleGun, limitless) = (PermanentNoAds.IsOwned, Save.IsPurchasedDoubleGun, Save.IsPurchasedLimitlessSkip);
        if (level == Tuning.DoubleGunPackPopUpStartLevel && !doubleGun) return IapTypes.DoubleGunPack;
        if (level == Tuning.StarterPackPopUpStartLevel && !noAds && !limitless) return IapTypes.StarterPack;
        if (level == Tuning.BestSellerPackPopUpStartLevel && !limitless) return IapTypes.BestSellerPack;
        if (level == Tuning.DoubleGunNoAdsPackPopUpStartLevel && !doubleGun && !noAds) return IapTypes.DoubleGunNoAdsPack;
        if (level != Tuning.NoMoreAdsPackPopUpStartLevel || Tuning.IsSecondCurrencyActive || limitless) return null;
        // A player who has no-ads is offered just the part still missing.
        return noAds ? IapTypes.LimitlessSkip : IapTypes.NoMoreAdsPack;
    }

    /// <summary>
    /// Null for the kinds without a price here, such as NoAds and MoneyPack; Fill then leaves the
    /// price label as it is.
    /// </summary>
    private static float? PriceOf(IapTypes kind) => kind switch
    {
        IapTypes.DoubleGunPack => Tuning.DoubleGunPrice,
        IapTypes.StarterPack => Tuning.StarterPackPrice,
        IapTypes.BestSellerPack => Tuning.BestSellerPackPrice,
        IapTypes.DoubleGunNoAdsPack => Tuning.NoAdsDoubleGunPrice,
        IapTypes.NoMoreAdsPack => Tuning.NoMoreAdsPackPrice,
        IapTypes.LimitlessSkip => Tuning.LimitlessSkipPrice,
        _ => null,
    };

    /// <summary>
    /// A null kind equals no offer's type, so it gives null, as does a kind for which no settings
    /// were loaded.
    /// </summary>
    private IapOfferSettings? FirstOffer(IapTypes? kind) => AllOffers.FirstOrDefault(offer => offer.IapType == kind);

    private void Fill(IapOfferSettings offer)
    {
        _claimButton.Node.Active = true;
        _boostDescText.Text = offer.IapDescription;
        foreach (var (kind, visual) in _packVisuals) visual.Active = kind == offer.IapType;
        _starterContents.Show(Bundle.Starter);
        _bestSellerContents.Show(Bundle.BestSeller);
        if (PriceOf(offer.IapType) is { } price) _priceText.Text = ShopTexts.Price(price);
    }
}
