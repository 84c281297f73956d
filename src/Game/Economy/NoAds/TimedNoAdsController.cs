/*
 * Tracks a stored expiry for time without ads and decides which no-ads offer is visible. Activate
 * moves the expiry forward, and IsActive compares it with Now, which prefers the time service to
 * the device's clock. On start the controller picks at most one offer from remote settings and
 * shows the timer if time is left. Everything except the timer's text depends on flags read at the
 * moment of the call, and owning the permanent purchase suppresses both the offers and the popup.
 */
using StudioVannic.TimeSystem;
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Keeps the days without ads that were bought or won, and chooses which no-ads offer the screens make.</summary>
public sealed class TimedNoAdsController : Component
{
    public const string KEY_EXPIRY = "TimedNoAdsExpiry";

    private static readonly AppLocal<TimedNoAdsController?> Registered = new();
    private static readonly StoredExpiry Expiry = new(KEY_EXPIRY);

    internal Node _normalNoAdsButton = null!;
    internal Label _specialOfferPopUpTextHeader = null!;
    internal Label _noAdsWithoutDiscountPriceText = null!;
    internal Node[] _noAdsOneDayIAPItems = [];
    internal Node[] _noAdsSevenDayIAPItems = [];
    internal Node _noAdsTimer = null!;
    internal Label _noAdsTimerText = null!;
    internal Node? _noAdsOneDayPopUpPanel;
    internal Node? _noAdsSevenDayPopUpPanel;
    internal Node? _normalNoAdsPopUpPanel;
    internal Node _specialOfferNoAdsPanel = null!;

    public static TimedNoAdsController? Instance => Registered.Value.IfAlive();

    /// <summary>Whether paid-for time is left. Asking clears an expiry that has passed.</summary>
    public static bool IsActive
    {
        get
        {
            // Covers timed days only. A permanent purchase is not looked at, so a caller that
            // cares about both has to ask PermanentNoAds.IsOwned too.
            if (Expiry.Read() is not { } expiry) return false;
            // An expiry equal to Now already counts as passed.
            if (Now < expiry) return true;

            // Until the service answers, this is only the word of the device's clock, which may be wrong.
            if (VannicTime.Instance is not { IsResultComplete: false }) Expiry.Write(null);
            return false;
        }
    }

    /// <summary>
    /// UTC on both sides, so an expiry written under one clock can be compared under the other.
    /// </summary>
    public static DateTime Now => VannicTime.Instance?.NowTime(isLocalTime: false) ?? Time.UtcNow;

    public bool IsOneDayNoAdsActive => Config.GetBool("is_one_day_no_ads_active", false);

    public bool IsSevenDayNoAdsActive => Config.GetBool("is_seven_day_no_ads_active", false);

    public bool IsSpecialOfferActive => Config.GetBool("is_no_ads_special_offer_active", false);

    public float SpecialOfferNoAdsPrice => Config.GetFloat("no_ads_special_offer_price", 3.99f);

    /// <summary>The number of interstitials since launch after which no-ads is offered.</summary>
    public int PopUpCooldown => Config.GetInt("no_ads_popup_interstitial_cooldown", 2);

    private static RemoteConfig Config => RemoteConfig.GetInstance();

    /// <summary>Adds to whatever time is left.</summary>
    public void Activate(int days)
    {
        var now = Now;
        // Time left is extended, not replaced: with 5 hours left, one more day gives 29 hours. A
        // missing or passed expiry starts from now, so that the gap since it ended is not taken
        // off the new days.
        var start = Expiry.Read() is { } expiry && expiry > now ? expiry : now;
        Expiry.Write(start.AddDays(days));
        AdManager.RemoveBanner();
    }

    public void ShowAfterInterstitialOffer()
    {
        if (PermanentNoAds.IsOwned || IsActive) return;

        // One day wins over seven when both are switched on, the same order as in OnStart.
        var panel = IsOneDayNoAdsActive ? _noAdsOneDayPopUpPanel
            : IsSevenDayNoAdsActive ? _noAdsSevenDayPopUpPanel
            : _normalNoAdsPopUpPanel;
        panel?.Active = true;
    }

    public void UpdateNoAdsTimerUI()
    {
        // Switched on first because UpdateTimerText only ever hides the timer; it does so at once
        // if no time is left.
        _noAdsTimer.Active = true;
        UpdateTimerText();
    }

    public void UpdateTimerText()
    {
        if (!IsActive)
        {
            _noAdsTimer.Active = false;
            return;
        }

        // IsActive has just found an expiry ahead of Now, so the default is not expected to be
        // used here.
        var left = Expiry.Read().GetValueOrDefault() - Now;
        // Whole units, rounded down: 25 hours 30 minutes reads "1d 1h", and the last 40 minutes
        // read "0h".
        _noAdsTimerText.Text = left.Days > 0 ? $"{left.Days}d {left.Hours}h" : $"{left.Hours}h";
    }

    public void ClosePopUpPanels()
    {
        _noAdsOneDayPopUpPanel?.Active = false;
        _noAdsSevenDayPopUpPanel?.Active = false;
        _normalNoAdsPopUpPanel?.Active = false;
    }

    public void OpenAllNoAdsOneDayIAPItems() => Show(_noAdsOneDayIAPItems);

    public void OpenAllNoAdsSevenDayIAPItems() => Show(_noAdsSevenDayIAPItems);

    protected override void OnCreate()
    {
        // The first live instance keeps the registration, and a later one destroys its own node.
        if (Instance is null) Registered.Value = this;
        else Node.Destroy();
    }

    protected override void OnStart()
    {
        if (PermanentNoAds.IsOwned) return;

        // The first flag that is on wins. The one-day and seven-day offers hide the normal button,
        // while the special offer leaves it as it is.
        if (IsOneDayNoAdsActive) OfferInPlaceOfPermanent(_noAdsOneDayIAPItems);
        else if (IsSevenDayNoAdsActive) OfferInPlaceOfPermanent(_noAdsSevenDayIAPItems);
        else if (IsSpecialOfferActive) ShowSpecialOffer();

        if (IsActive) UpdateNoAdsTimerUI();
    }

    private static void Show(Node[] items)
    {
        foreach (var item in items) item.Active = true;
    }

    private void OfferInPlaceOfPermanent(Node[] items)
    {
        Show(items);
        _normalNoAdsButton.Active = false;
    }

    private void ShowSpecialOffer()
    {
        _specialOfferNoAdsPanel.Active = true;
        _noAdsWithoutDiscountPriceText.Node.Active = true;
        _noAdsWithoutDiscountPriceText.Text = "$" + NumberText.Fixed(RemoteController.Instance.NoAdsMoneyAmount, 2);
        _specialOfferPopUpTextHeader.Text = "SPECIAL OFFER FOR YOU";
    }
}
