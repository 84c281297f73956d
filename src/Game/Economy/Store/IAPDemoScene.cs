/*
 * Connects buy buttons, server offers and restored purchases to the grants they lead to. Button
 * handlers pair a product id with a grant and go through Buy, which hands both to VannicIAPManager
 * and reports a failure in the shop. PopUpOfferClaimButtonClicked does the same for a server
 * offer, using the kind that IapPopupController stored beforehand. Restored products skip Buy:
 * RestoreCompleted receives them one at a time and calls the grants directly.
 */
using StudioVannic.IAPSystem;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using TrigLoom.Platform;
using TrigLoom.Sdk;
using static TrigLoom.Game.IapOfferSettings;

namespace StudioVannic;

/// <summary>The purchase hub: ties each buy button and each of the server's offers to a product and its grant.</summary>
public sealed class IAPDemoScene : MonoSingleton<IAPDemoScene>
{
    private const string FailureLine = "failedpurcahse";

    internal Button _restorePurchaseButton = null!;
    internal Button _buyNoAdsButton = null!;
    internal Button _buyStarterPackButton = null!;
    internal Button _buyBestSellerPackButton = null!;
    internal Button _doubleGunPackButton = null!;
    internal Button _doubleGunNoAdsPackButton = null!;
    internal Button _noMoreAdsPackButton = null!;
    internal Button _noAdsOneDayButton = null!;
    internal Button _noAdsSevenDayButton = null!;
    internal Button _noAdsOneDayPopupButton = null!;
    internal Button _noAdsSevenDayPopupButton = null!;

    private readonly Wiring _wiring = new();
    /// <summary>
    /// Kept between calls of RestoreCompleted, because weapons are restored one product at a time
    /// and may come in any order.
    /// </summary>
    private int _highestWeaponRestoreIndex;

    internal StarterPackController StarterCard => _buyStarterPackButton.Get<StarterPackController>();

    private NoMoreAdsPackController NoMoreAdsCard => _noMoreAdsPackButton.Get<NoMoreAdsPackController>();

    /// <summary>
    /// The id is a parameter because the shop button passes the base product, while a server offer
    /// may pass a variant of it.
    /// </summary>
    public void OnBuyNoAdsButtonClicked(string productId) => Buy(productId, PurchaseGrants.NoAds, "failedpurchase");

    public void OnBuyTimedNoAdsButtonClicked(string productId, int days) => Buy(productId, () => PurchaseGrants.TimedNoAds(days));

    public void OnDoubleGunPackButtonClicked(string productId) => Buy(productId, PurchaseGrants.DoubleGun, FailureLine);

    public void OnDoubleGunNoAdsPackButtonClicked(string productId) => Buy(productId, PurchaseGrants.DoubleGunNoAds, FailureLine);

    public void NoMoreAdsPackButtonClicked(string productId)
    {
        // One button runs both this handler and LimitlessSkipButtonClicked; their opposite checks
        // on IsLimitlessSkip decide which product is bought, matching the price on the card.
        if (!NoMoreAdsCard.IsLimitlessSkip) Buy(productId, PurchaseGrants.NoMoreAds, FailureLine);
    }

    public void LimitlessSkipButtonClicked()
    {
        if (NoMoreAdsCard.IsLimitlessSkip) Buy(ProductIds.LimitlessSkipPack, PurchaseGrants.LimitlessSkip, FailureLine);
    }

    public void MoneySkipPackButtonClicked()
    {
        // Shares its button with StarterPackButtonClicked, which has the opposite check.
        if (StarterCard.IsMoneySkip) Buy(ProductIds.MoneySkipPack, PurchaseGrants.MoneySkip, "failed purcahse");
    }

    /// <param name="moneyPackIndex">From 1.</param>
    public void OnBuyMoneyPackClick(int moneyPackIndex) =>
        Buy(ProductIds.MoneyPack(moneyPackIndex), () => PurchaseGrants.MoneyPack(moneyPackIndex - 1), FailureLine);

    /// <param name="skipAmount">One of <see cref="ProductIds.SkipAmounts"/>.</param>
    public void OnBuySkipItPackClick(int skipAmount)
    {
        // The slot is the amount's position in SkipAmounts. An amount that is not listed gives -1,
        // which becomes slot 0.
        var slot = Math.Max(0, ProductIds.SkipAmounts.ToList().IndexOf(skipAmount));
        // ExitSecondCurrencyShop later reports this slot as the chosen pack.
        if (RemoteController.Instance.IsSecondCurrencyActive)
            IapPanelController.Instance.CurrentTappedSecondCurrenyIAPOffer = slot;
        Buy(ProductIds.SkipPack(skipAmount), () => PurchaseGrants.SkipPack(slot), FailureLine);
    }

    /// <param name="weaponIndex">From 1.</param>
    public void OnBuyWeaponPackClick(int weaponIndex) =>
        Buy(ProductIds.Weapon(weaponIndex), () => PurchaseGrants.Weapon(weaponIndex));

    public void OnRestorePurchaseButtonClicked()
    {
        Log.Info("restorestarted");
        VannicIAPManager.Instance.RestorePurchases();
    }

    /// <summary>Buys one of the server's offers, whose kind the purchase popup has looked up.</summary>
    public void PopUpOfferClaimButtonClicked(PurchaseOption purchaseOption)
    {
        // A missing product list becomes an empty one, so the cases below that need products fail
        // to match and the claim ends in the default branch.
        var id = purchaseOption.StoreProductId ?? "";
        var products = purchaseOption.offer_products ?? [];
        switch (IapPopupController.Instance.CurrentOffer?.IapType)
        {
            case IapTypes.NoAds:
                OnBuyNoAdsButtonClicked(id);
                break;
            case IapTypes.DoubleGunPack:
                OnDoubleGunPackButtonClicked(id);
                break;
            case IapTypes.DoubleGunNoAdsPack:
                OnDoubleGunNoAdsPackButtonClicked(id);
                break;
            case IapTypes.NoMoreAdsPack when !NoMoreAdsCard.IsLimitlessSkip:
                NoMoreAdsPackButtonClicked(id);
                break;

            // Its first product stands for the no-ads part.
            case IapTypes.StarterPack when !StarterCard.IsMoneySkip && Bundle.Starter.AsOffered(products.Skip(1)) is { } starter:
                // Products of no-ads, 500 money and 20 tokens lose the first entry, so starter
                // holds 500 and 20. The player gets these offered amounts, not the tuned ones.
                Buy(id, () => PurchaseGrants.Starter(starter));
                break;
            // There is no no-ads part here, so the list is read from its first product.
            case IapTypes.BestSellerPack when Bundle.BestSeller.AsOffered(products) is { } bestSeller:
                Buy(id, () => PurchaseGrants.BestSeller(bestSeller));
                break;
            case IapTypes.MoneyPack when products is [{ } money, ..]:
                Buy(id, () => PurchaseGrants.OfferedMoney(money));
                break;
            case IapTypes.SkipPack when products is [{ } tokens, ..]:
                Buy(id, () => PurchaseGrants.OfferedTokens(tokens));
                break;
            default:
                // Reached when there is no current offer, its kind has no case, the player already
                // has no-ads, or too few products are listed. Nothing is bought, and the server
                // offer is told why.
                LiveOpsOffer.Current?.Abandon(nameof(PurchaseFailureReason.ProductUnavailable));
                break;
        }
    }

    protected override void OnCreate()
    {
        _wiring.On(_buyNoAdsButton, () => OnBuyNoAdsButtonClicked(ProductIds.NoAds));
        _wiring.On(_restorePurchaseButton, OnRestorePurchaseButtonClicked);
        _wiring.On(_buyStarterPackButton, StarterPackButtonClicked);
        _wiring.On(_buyStarterPackButton, MoneySkipPackButtonClicked);
        _wiring.On(_buyBestSellerPackButton, BestSellerPackButtonClicked);
        _wiring.On(_doubleGunPackButton, () => OnDoubleGunPackButtonClicked(ProductIds.DoubleGunPack));
        _wiring.On(_doubleGunNoAdsPackButton, () => OnDoubleGunNoAdsPackButtonClicked(ProductIds.DoubleGunNoAdsPack));
        _wiring.On(_noMoreAdsPackButton, () => NoMoreAdsPackButtonClicked(ProductIds.NoMoreAdsPack));
        _wiring.On(_noMoreAdsPackButton, LimitlessSkipButtonClicked);

        // Both buttons sell the same pass, so they share a product id and a length in days.
        foreach (var button in new[] { _noAdsOneDayButton, _noAdsOneDayPopupButton })
            button.Clicked += () => OnBuyTimedNoAdsButtonClicked(ProductIds.NoAdsOneDay, days: 1);
        foreach (var button in new[] { _noAdsSevenDayButton, _noAdsSevenDayPopupButton })
            button.Clicked += () => OnBuyTimedNoAdsButtonClicked(ProductIds.NoAdsSevenDays, days: 7);
    }

    protected override void OnEnable() => VannicIAPManager.Instance.OnRestoreCompleted += RestoreCompleted;

    protected override void OnDisable()
    {
        // The manager may already be gone at shutdown, and then there is nothing to unsubscribe
        // from.
        VannicIAPManager.InstanceOrNull?.OnRestoreCompleted -= RestoreCompleted;
        _wiring.Clear();
    }

    /// <summary>
    /// The failure callback shows the status line whether or not a failureLine is given; that text
    /// goes to the log alone.
    /// </summary>
    private static void Buy(string productId, Action grant, string? failureLine = null) =>
        VannicIAPManager.Instance.BuyProduct(productId, grant, () =>
        {
            IapPanelController.Instance.CheckIapStatus(isSuccess: false);
            if (failureLine is not null) Log.Info(failureLine);
        });

    /// <summary>
    /// The bundle is built inside the grant, so its amounts are read when the grant runs, not at
    /// the click.
    /// </summary>
    private static void BestSellerPackButtonClicked() =>
        Buy(ProductIds.BestSellerPack, () => PurchaseGrants.BestSeller(Bundle.BestSeller));

    private void StarterPackButtonClicked()
    {
        if (!StarterCard.IsMoneySkip) Buy(ProductIds.StarterPack, () => PurchaseGrants.Starter(Bundle.Starter));
    }

    private void RestoreCompleted(IAPProduct product)
    {
        var id = product.ProductId;
        // Money, skip and best-seller packs have no branch of their own. The starter pack passes
        // null in place of its money and tokens.
        if (ProductIds.IsVariant(id, of: ProductIds.NoAds)) PurchaseGrants.NoAds();
        else if (ProductIds.IsVariant(id, of: ProductIds.StarterPack)) PurchaseGrants.Starter(contents: null);
        else if (ProductIds.IsVariant(id, of: ProductIds.DoubleGunPack)) PurchaseGrants.DoubleGun();
        else if (ProductIds.IsVariant(id, of: ProductIds.DoubleGunNoAdsPack)) PurchaseGrants.DoubleGunNoAds();
        else if (id == ProductIds.NoMoreAdsPack) PurchaseGrants.NoMoreAds();
        else if (id == ProductIds.LimitlessSkipPack) PurchaseGrants.LimitlessSkip();
        else if (id == ProductIds.MoneySkipPack) PurchaseGrants.MoneySkip();

        // Weapon numbers start at 1, so 0 means that the product is not a weapon and leaves the
        // maximum below unchanged.
        var weapon = Enumerable.Range(1, ProductIds.PackCount).FirstOrDefault(number => id == ProductIds.Weapon(number));
        _highestWeaponRestoreIndex = Math.Max(_highestWeaponRestoreIndex, weapon);
        // A restore must not replace a better gun: with the current index at 3, weapon 2 grants
        // nothing, while weapon 4 is granted.
        if (_highestWeaponRestoreIndex > PersistData.Instance.CurrentGunEvolveSkinIndex)
            PurchaseGrants.Weapon(_highestWeaponRestoreIndex);
    }
}
