/*
 * Assembles the shop in the level scene and returns the hub that ties its buttons together. The
 * purchase manager goes in first, then one canvas that carries the panel controller, the hub and
 * the selling windows. A second canvas holds the loading panel and the status line, which the same
 * panel controller drives.
 */
using StudioVannic;
using StudioVannic.IAPSystem;
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Puts the shop, and all that a purchase needs, into the level scene.</summary>
internal static class StoreSetup
{
    private const int SpinnerDots = 8;
    private const float SpinnerRadius = 92;

    public static IAPDemoScene AddStore(this Node scene, HudSlots hud)
    {
        // The active ids are taken from the same catalogue as the product list, so a product added
        // there becomes active without a change here.
        scene.AddChild("Purchases").Add(new VannicIAPManager
        {
            _iapProductList = StoreCatalog.Products,
            _activeIAPProducts = [.. StoreCatalog.Products.Datas.Select(product => product.ProductId)],
        });

        var canvas = scene.AddCanvas("Store", ScreenOrder.Shop);
        var panel = canvas.Node.Add<IapPanelController>();
        var hub = canvas.Node.Add(new IAPDemoScene
        {
            _buyNoAdsButton = hud.NoAds.Forever,
            _noAdsOneDayButton = hud.NoAds.OneDay,
            _noAdsSevenDayButton = hud.NoAds.SevenDays,
            _noAdsOneDayPopupButton = hud.NoAds.OneDayPopup,
            _noAdsSevenDayPopupButton = hud.NoAds.SevenDaysPopup,
        });

        // Panel and hub must exist by now, as the shop and the token shop are wired to both.
        var shop = canvas.AddShop(panel, hub);
        hud.ShopButton.Bind(() => shop.Active = true);
        canvas.AddTokenShop(panel, hub);
        canvas.AddPurchasePopup();

        var progress = scene.AddCanvas("Purchase progress", ScreenOrder.Purchase);
        panel._loadingPanel = progress.AddLoadingPanel().Hidden().Node;
        panel._iapStatusObj = progress.AddStatusLine();
        return hub;
    }

    private static Image AddLoadingPanel(this Widget canvas)
    {
        var shade = canvas.AddBox("Loading", Palette.Shade).Fill().FadingIn();
        var spinner = shade.AddRect("Spinner").At(0, 160).Spinning(secondsPerTurn: 1.1f);
        // Counting from 1 gives shares of 1/8 to 1, so coins grow from 35.5 to 74. The negative
        // angle lays them clockwise: dot 2 sits at (0, -92), dot 8 at (92, 0).
        for (var dot = 1; dot <= SpinnerDots; dot++)
        {
            var share = (float)dot / SpinnerDots;
            var (sin, cos) = MathF.SinCos(-share * MathF.Tau);
            spinner.AddIcon("Dot", Icons.Coin, 30 + 44 * share).At(cos * SpinnerRadius, sin * SpinnerRadius);
        }

        shade.AddHeading("Text", "Please wait...", 56).At(0, -40);
        return shade;
    }

    private static Node AddStatusLine(this Widget canvas)
    {
        // The returned holder stays active and lets taps through; only the line inside it starts
        // hidden.
        var status = canvas.AddRect("Status").PassingTaps();
        var line = status.AddCard("Line", Tone.White).Sized(920, 190).Hidden().PoppingIn();
        line.AddHeading("Text", "", 76).Fill(40, 14, 40, 0);
        return status.Node;
    }
}
