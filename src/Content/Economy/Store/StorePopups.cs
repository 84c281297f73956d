/*
 * Builds two selling windows and hands their live nodes to the controllers that run them. Both
 * stay hidden by their shade until an animator state switches it on. The token shop fills fields
 * of an IapPanelController made elsewhere, whereas the purchase popup adds an IapPopupController
 * of its own and gives it one hidden visual per pack. That controller can then show a pack by its
 * IapTypes key without building anything.
 */
using StudioVannic;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using static TrigLoom.Game.IapOfferSettings;

namespace TrigLoom.Content;

/// <summary>The two windows that sell outside the shop: the token shop and the pack offer.</summary>
internal static class StorePopups
{
    private const float TokenRowHeight = 180;

    public static void AddTokenShop(this Widget canvas, IapPanelController panel, IAPDemoScene hub)
    {
        var popup = canvas.AddPopup("Token shop", "", Tone.Purple, width: 990);
        var shade = popup.Shade.Hidden();
        popup.AddCloser().Bind(panel.ExitSecondCurrencyShop);
        Wallet.AddTo(shade).KeptUpToDate();

        popup.Body.AddBody("Text", "Tokens claim offers at once, with no video.");
        var rows = popup.Body.AddColumn("Packs", spacing: 14).AddTokenRows(hub).Node.Children;
        // Zero flexibility with a set height keeps the rows at 180 instead of letting the column
        // stretch them.
        foreach (var row in rows) row.Get<Rect>().Flexible(0).High(TokenRowHeight);

        panel._inGameSecondCurrencyshopHolder = shade.Node;
        panel._secondCurencyWarningText = popup.Title;
        // Keeps row order, so index 0 is the first token row. The lookup goes by name: a row
        // without a child called RaysName would leave a null here.
        panel._firfirArray = [.. rows.Select(row => row.Find(PackRows.RaysName)!)];
        panel.Node.Add<Animator>().Define(IapPanelController.TokenShopOpenState, _ => shade.Node.Active = true);
    }

    public static void AddPurchasePopup(this Widget canvas)
    {
        var holder = canvas.AddRect("Purchase offer").Fill();
        var popup = holder.AddPopup("Popup", "SPECIAL OFFER", Tone.Orange);
        var shade = popup.Shade.Hidden();
        // The animator sits on the holder, which is not hidden here, and toggles only the shade
        // below it.
        holder.Node.Add<Animator>()
            .Define(IapPopupController.OpenState, _ => shade.Node.Active = true)
            .Define(IapPopupController.ClosedState, _ => shade.Node.Active = false);

        var stage = popup.Body.AddCard("Stage", Tone.Night).High(480);
        stage.AddRays("Rays", 450).Alpha = 0.5f;

        var offer = holder.Node.Add<IapPopupController>();
        offer._boostDescText = popup.Body.AddBody("Description", "");
        offer._claimButton = popup.Body.AddRow("Choice").AddButton("Claim", "", Tone.Green);
        offer._priceText = offer._claimButton.Caption;
        offer._noThanksButton = popup.Body.AddTextButton("No thanks", "No thanks", isOnPaper: true);

        Pack(IapTypes.DoubleGunPack).AddDoubleGun();
        Pack(IapTypes.DoubleGunNoAdsPack).With(goods => goods.AddDoubleGun()).AddNoAds();
        Pack(IapTypes.LimitlessSkip).AddLimitlessSkip();
        Pack(IapTypes.NoMoreAdsPack).With(goods => goods.AddNoAds()).AddLimitlessSkip();
        offer._starterContents = Pack(IapTypes.StarterPack).With(goods => goods.AddNoAds()).AddBundle();
        offer._bestSellerContents = Pack(IapTypes.BestSellerPack).AddBundle();

        // Uses stage and offer from the enclosing method, so both must exist before the first
        // call. Call it once per kind: a repeat would replace the dictionary entry and leave the
        // first visual orphaned on the stage.
        Stack Pack(IapTypes kind)
        {
            var visual = stage.AddRect($"{kind}").Fill().Hidden();
            offer._packVisuals[kind] = visual.Node;
            visual.AddHeading("Name", StoreCatalog.NameOf(kind), 60, Tone.Gold.Light).At(Align.Top, 0, -30);
            return visual.AddRow("Goods").Fill(30, 30, 30, 100);
        }
    }
}
