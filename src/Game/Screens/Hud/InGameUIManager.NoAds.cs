/*
 * Manages the banner strip and the no-ads offer, whose opening stops time and hides the upgrades.
 * Declining and buying both end in DisableNoAdsOfferPanel, which lets time run again. A banner may
 * load before or after this screen starts, so OnBannerLoaded is reached both from StartNoAds and
 * from the load event.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

// The banner's place, and the offer to be rid of it.
public sealed partial class InGameUIManager
{
    private const float BannerHeight = 150;

    internal Image? _bannerArea;
    internal Node _removeAdsPanel = null!;
    internal Button _noadsButton = null!;
    internal Button _noThanksRemoveAdsButton = null!;
    internal Button _removeAdsPurchaseButton = null!;
    internal Label _noAdsMoneyText = null!;
    internal Label _noAdsForOneDayMoneyText = null!;
    internal Label _noAdsForSevenDayMoneyText = null!;

    public void OnRemoveAdPurchaseSuccess()
    {
        _noadsButton.Node.Active = _removeAdsPanel.Active = false;
        HideBannerArea();
        // PermanentNoAds.IsOwned has to be true by now, or this call shows the button again that
        // was hidden above.
        DisableNoAdsOfferPanel();
    }

    public void HideBannerArea() => _bannerArea?.Node.Active = false;

    /// <summary>Pauses for the no-ads panel, which the layout opens.</summary>
    public void DisableAllUIOnAdOffer()
    {
        Ombrix.IsIapBanned((isBanned, _) =>
        {
            // The answer arrives through a callback, and only a ban changes the button; any other
            // answer leaves it as it was.
            if (isBanned) _removeAdsPurchaseButton.Interactable = false;
        });
        incrementalsObj.Active = false;
        Time.Scale = 0;
    }

    public void DisableNoAdsOfferPanel()
    {
        // The upgrades return only while the player is idle, so closing the offer during a run
        // does not put them back on the screen.
        if (PlayerController.PlayerState == PlayerController.PlayerStates.Idle) incrementalsObj.Active = true;
        if (!PermanentNoAds.IsOwned) _noadsButton.Node.Active = true;
        Time.Scale = 1;
    }

    private static string Price(float dollars) => "$" + NumberText.Fixed(dollars, 2);

    private void WireNoAds()
    {
        _wiring.On(_noadsButton, DisableAllUIOnAdOffer);
        _wiring.On(_noThanksRemoveAdsButton, DisableNoAdsOfferPanel);
    }

    private void StartNoAds()
    {
        // Without a timed controller the label keeps the text it already has.
        if (TimedNoAdsController.Instance is { } timed)
            _noAdsMoneyText.Text = Price(timed.IsSpecialOfferActive ? timed.SpecialOfferNoAdsPrice : Tuning.NoAdsMoneyAmount);
        _noAdsForOneDayMoneyText.Text = Price(Tuning.NoAds1DayPrice);
        _noAdsForSevenDayMoneyText.Text = Price(Tuning.NoAds7DayPrice);

        if (PermanentNoAds.IsOwned) _noadsButton.Node.Active = false;
        if (AdManager.Instance.IsBannerLoaded) OnBannerLoaded();
    }

    private void OnBannerLoaded()
    {
        if (_bannerArea is null || PermanentNoAds.IsOwned || TimedNoAdsController.IsActive) return;

        _bannerArea.Rect.SizeDelta = new Vector2(0, BannerHeight);
        _bannerArea.Node.Active = true;
    }
}
