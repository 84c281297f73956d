/*
 * Builds the whole shop screen, hidden, and returns its node. AddShop lays down the awning, the
 * purse, the tabs and then the shelves, which Stock fills with four tab pages and a separate shelf
 * of tokens. On the way it gives the panel controller the parts that it works with, and the hub
 * its purchase buttons. Two small components act later: TokenWhereSold may change a tab's icon at
 * the start, and WhenEmpty shows a notice while a list has no buttons.
 */
using StudioVannic;
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The shop's screen: an awning, the player's purse, and four tabs over the shelves.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// An odd number, so that the awning both begins and ends with a red stripe.
    /// </summary>
    private const int AwningStripes = 9;
    private const float AwningHeight = 170;
    private const float TabPitch = 256;
    private const float TabRise = 26;
    private const float ShelvesTop = 470;
    private const float ShelvesFoot = 262;
    private const float ShelfMargin = 30;

    /// <summary>The size on screen of one unit of the list heights that the shop sets.</summary>
    private const float ListScale = 0.66f;

    /// <summary>
    /// Drawn once, when the class is first used, and shared by all the stripes of that colour.
    /// </summary>
    private static readonly Sprite RedStripe = Stripe("Red stripe", Tone.Red);
    private static readonly Sprite WhiteStripe = Stripe("White stripe", Tone.White);

    public static Node AddShop(this Widget canvas, IapPanelController panel, IAPDemoScene hub)
    {
        var shop = canvas.AddBox("Shop screen", Tone.Night.Main).Fill().Hidden().FadingIn();
        shop.AddAwning();
        shop.AddPurse(panel);
        // Closing hides the screen and keeps it built, so the fields that point to its parts can
        // still be used.
        panel._closeButton = shop.AddCloseButton("Close shop").CenterAt(Align.TopRight, -84, -92).Bind(() => shop.Hidden());

        // The offset cancels RaisedTabY, so a raised tab has its centre 384 below the top of the
        // screen whatever that constant is. The others are at 384 + 26 = 410.
        var tabs = shop.AddRect("Tabs").CenterAt(Align.Top, 0, -IapPanelController.RaisedTabY - 384);
        // The order must match that of _tabBgs in Stock: packs, skips, money, weapons.
        panel._tabButtons =
        [
            tabs.AddTab(0, "PACKS", Icons.Gift, Tone.Orange),
            tabs.AddTab(1, "SKIP-IT", Icons.Skip, Tone.Purple).With(tab => tab.Icon.Node.Add<TokenWhereSold>()),
            tabs.AddTab(2, "MONEY", Icons.Coin, Tone.Green),
            tabs.AddTab(3, "WEAPONS", Icons.Gun, Tone.Blue),
        ];

        var shelves = shop.AddBox("Shelves", Tone.Night.Deep).Fill(0, ShelvesFoot, 0, ShelvesTop);
        shelves.AddBox("Top edge", Tone.Night.Light).Dock(Align.Top, 8);
        shelves.AddBox("Bottom edge", Tone.Night.Light).Dock(Align.Bottom, 8);
        // Kept 8 in from the top and the bottom, so that the goods do not cover the two edge
        // lines.
        shelves.AddRect("Goods").Fill(0, 8).Stock(panel, hub);

        // Its foot is at 262 - 90 = 172 and it is 88 high, so it ends at 260, just under the
        // shelves.
        hub._restorePurchaseButton = shop.AddBareButton("Restore", 520, 88).At(Align.Bottom, 0, ShelvesFoot - 90);
        hub._restorePurchaseButton.Face.AddHeading("Text", "Restore purchases", 40).Fill();
        return shop.Node;
    }

    /// <summary>
    /// The path starts at -20, above the picture, so the top edge of the shape is cut off. The foot
    /// is an arc that hangs 54 below 108, down to 162, and so stays inside the height of 170.
    /// </summary>
    private static Sprite Stripe(string name, Tone tone) => Brush.Draw(name, 120, (int)AwningHeight, default, brush =>
        brush.Shape("M0 -20H120V108A60 54 0 0 1 0 108Z", 5, tone.Light, tone.Main));

    private static void AddAwning(this Widget shop)
    {
        var awning = shop.AddRow("Awning").Dock(Align.Top, AwningHeight);
        for (var stripe = 0; stripe < AwningStripes; stripe++)
            awning.AddImage("Stripe", stripe % 2 == 0 ? RedStripe : WhiteStripe);
        shop.AddRibbon("Title", "SHOP", Tone.Gold, width: 540).At(Align.Top, 0, -26);
    }

    private static void AddPurse(this Widget shop, IapPanelController panel)
    {
        var purse = shop.AddRow("Purse", spacing: 70).At(Align.Top, 14, -202).Wide(Screen.Width);
        Wallet.AddTo(purse).KeptUpToDate();
        panel._generalSkipText = purse.AddCounter("Skips", Icons.Skip, "", width: 350).Caption;
        // Sets each counter's own offset to zero, so that the row alone places it. Every child of
        // the row needs a Rect for this.
        foreach (var counter in purse.Node.Children) counter.Get<Rect>().At(0, 0);
    }

    private static Button AddTab(this Widget tabs, int index, string text, Sprite icon, Tone tone)
    {
        // The first tab starts raised because its page is the one that Stock leaves showing.
        // Across, the centres fall at -384, -128, 128 and 384, which sets the four tabs evenly
        // about the middle.
        var y = IapPanelController.RaisedTabY - (index == 0 ? 0 : TabRise);
        var tab = tabs.AddBareButton($"Tab {index + 1}", TabPitch - 10, 160).At((index - 1.5f) * TabPitch, y);

        // The card runs on behind the shelves, so that it has no foot to show when it rises.
        tab.Face.AddCard("Card", tone).Fill(0, -70, 0, 0);
        tab.Face.AddIcon("Icon", icon, 76).At(Align.Top, 0, -14);
        tab.Face.AddLabel("Text", text, 36).Inked(tone.Deep).Fill(12, 22, 12, 88);
        return tab;
    }

    private static void Stock(this Widget goods, IapPanelController panel, IAPDemoScene hub)
    {
        var bundles = goods.AddList("Bundles", "You own every pack!", out panel._bundleVerticalLayout);
        bundles.Cards.AddBundleCards(hub);
        var weapons = goods.AddList("Weapons", "You have the best gun!", out panel._weaponVerticalLayout);
        weapons.Cards.AddWeaponCards(hub);

        var skips = goods.AddShelf("Skips").AddSkipRows(hub);
        var money = goods.AddShelf("Money").AddMoneyRows(hub);
        // Handed over apart from the tab pages, since no tab has it as a page of its own in
        // _tabBgs.
        panel._secondCurrencyTabBg = goods.AddShelf("Tokens").AddTokenRows(hub).Node;
        // Shelves are made hidden and the weapons page is hidden here, which leaves only the
        // bundles in view.
        panel._tabBgs = [bundles.Page.Node, skips.Node, money.Node, weapons.Page.Hidden().Node];
    }

    private static Stack AddShelf(this Widget goods, string name) =>
        goods.AddColumn(name, spacing: 14).Fill(ShelfMargin, 24).Hidden();

    /// <summary>A scrolling list whose cards share out whatever height the shop gives <paramref name="extent"/>.</summary>
    private static (Rect Page, Stack Cards) AddList(this Widget goods, string name, string whenEmpty, out Rect extent)
    {
        var page = goods.AddRect(name).Fill();
        var view = page.AddScroll("List").FillAtScale(ListScale);
        // Fitting is off both ways, so the cards do not set the size of the content: its height is
        // the one given to extent.
        extent = view.Content.Fit(width: false, height: false).Rect;
        // Undoes the scale of the view, so the cards are drawn at full size: 0.66 times 1 / 0.66
        // is 1. A height of 1000 given to extent therefore takes 660 on screen.
        var cards = extent.AddColumn("Cards", spacing: 22).FillAtScale(1 / ListScale).Padded(ShelfMargin, 24);

        var soldOut = page.AddColumn("Sold out", spacing: 20).Stretching(false).Wide(Screen.Width).Hidden();
        soldOut.AddIcon("Icon", Icons.Trophy, 280);
        soldOut.AddHeading("Text", whenEmpty, 60);
        // Sits on the page and not on the notice, which it switches off itself.
        page.Node.Add(new WhenEmpty(cards.Node, soldOut.Node));
        return (page, cards);
    }

    /// <summary>Covers its parent exactly, with what is in it drawn at that scale.</summary>
    private static T FillAtScale<T>(this T widget, float scale) where T : Widget
    {
        // The anchors spread as the scale shrinks. At 0.66 they run from about -0.26 to 1.26,
        // which is 1.515 times the parent, and 1.515 times 0.66 is 1 again. The scale must not be
        // zero.
        var (middle, reach) = (new Vector2(0.5f), new Vector2(0.5f / scale));
        return widget.Fill().Anchored(middle - reach, middle + reach, middle).Scaled(scale);
    }

    private sealed class TokenWhereSold : Component
    {
        protected override void OnStart()
        {
            // The remote setting is read when the component starts, not while the shop is being
            // built. If the second currency is off, the tab keeps its skip icon.
            if (RemoteController.Instance.IsSecondCurrencyActive) Get<Image>().Sprite = Icons.Token;
        }
    }

    private sealed class WhenEmpty(Node cards, Node notice) : Component
    {
        /// <summary>
        /// Each goods card is a button, so finding none under the cards means that nothing is left
        /// to sell. It is asked anew in every late update, so the notice follows the list both
        /// ways.
        /// </summary>
        protected override void OnLateUpdate() => notice.Active = cards.InChildren<Button>() is null;
    }
}
