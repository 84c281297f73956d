/*
 * Fills two of the shop's lists with cards. AddBundleCards makes the packs through AddBundleCard,
 * which builds the common frame, puts the pack's controller on it and hands back an empty row for
 * the goods. The caller then fills that row and stores the card's button in the hub.
 * AddWeaponCards makes one card per weapon number and binds the tap to the hub itself.
 */
using StudioVannic;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using static TrigLoom.Game.IapOfferSettings;

namespace TrigLoom.Content;

/// <summary>The cards of the shop's first and last tabs.</summary>
internal static class PackCards
{
    private const float TitleHeight = 104;
    /// <summary>
    /// Room at the right for the price tag: 270 wide and 24 from the edge makes 294, which leaves
    /// 22 between the tag and the stage.
    /// </summary>
    private const float PriceRoom = 316;

    /// <summary>
    /// Found by weapon number less one, so there must be at least as many tones as
    /// ProductIds.PackCount.
    /// </summary>
    private static readonly Tone[] WeaponTones = [Tone.Slate, Tone.Blue, Tone.Purple, Tone.Pink, Tone.Orange, Tone.Gold];

    public static void AddBundleCards(this Stack list, IAPDemoScene hub)
    {
        // The goods variable is declared here and used again for the cards below. Each call puts a
        // new row in it, so a card's goods must be added before the next card is made.
        var starter = list.AddBundleCard<StarterPackController>(IapTypes.StarterPack, Tone.Orange, out var goods, "ONE TIME");
        (starter._noAds, starter._contents) = (goods.AddNoAds(), goods.AddBundle());
        // The controller sits on the card's own node, so the button is found through it.
        hub._buyStarterPackButton = starter.Get<Button>();

        var bestSeller = list
            .AddBundleCard<BestSellerPackController>(IapTypes.BestSellerPack, Tone.Purple, out goods, "ONE TIME");
        bestSeller._contents = goods.AddBundle();
        hub._buyBestSellerPackButton = bestSeller.Get<Button>();

        hub._doubleGunPackButton = list.AddBundleCard<DoubleGunPackController>(IapTypes.DoubleGunPack, Tone.Blue, out goods)
            .Get<Button>();
        goods.AddDoubleGun();

        hub._doubleGunNoAdsPackButton = list
            .AddBundleCard<NoAdsDoubleGunPackController>(IapTypes.DoubleGunNoAdsPack, Tone.Pink, out goods).Get<Button>();
        // The order of the calls is the order in the row: the guns stand before the no-ads
        // picture.
        goods.AddDoubleGun();
        goods.AddNoAds();

        var noMoreAds = list.AddBundleCard<NoMoreAdsPackController>(IapTypes.NoMoreAdsPack, Tone.Gold, out goods);
        noMoreAds._noAds = goods.AddNoAds();
        goods.AddLimitlessSkip();
        hub._noMoreAdsPackButton = noMoreAds.Get<Button>();
    }

    public static void AddWeaponCards(this Stack list, IAPDemoScene hub)
    {
        // Weapons count from 1, and the same number indexes GunCatalog.Guns and GunModels.Looks,
        // so both need an entry there. It is a new variable in each round, so each card buys its
        // own weapon.
        foreach (var number in Enumerable.Range(1, ProductIds.PackCount))
        {
            var tone = WeaponTones[number - 1];
            var card = list.AddGoodsCard($"Weapon {number}", tone).Bind(() => hub.OnBuyWeaponPackClick(number));
            card.Face.AddLabel("Name", GunCatalog.Guns[number].Name.ToUpperInvariant(), 54).Inked(tone.Deep).Aligned(Align.Left)
                .At(Align.TopLeft, 420, -10).Sized(570, TitleHeight);

            var stage = card.Face.AddRecess("Stage", tone).Dock(Align.Left, 370, margin: 26).At(22, 4).Clipped();
            stage.AddIcon("Rays", Icons.Rays, 480).Color = Color.White.WithAlpha(0.6f);
            stage.AddImage("Gun", GunModels.Looks[number].Picture).Fill(16);

            // Starts 24 to the right of the stage, which ends at 22 + 370 = 392, and stops 280
            // short of the right edge to clear the price tag, which takes 244 + 24 = 268.
            var bonuses = card.Face.AddColumn("Bonuses", spacing: 6, Align.Left).Fill(416, 34, 280, TitleHeight);
            card.Node.Add(new IapWeaponPackController
            {
                _skinIndex = number,
                _powerText = bonuses.AddBonus(Icons.Power, tone),
                _fireRateText = bonuses.AddBonus(Icons.FireRate, tone),
                _rangeText = bonuses.AddBonus(Icons.Range, tone),
                _weaponPrice = card.Face.AddPriceTag(width: 244).At(Align.BottomRight, -24, 32).Caption,
            });
        }
    }

    /// <summary>
    /// The constraint lets the method create the controller and set its price label. Other fields,
    /// such as the contents, are left to the caller, because they differ from pack to pack.
    /// </summary>
    private static T AddBundleCard<T>(this Stack list, IapTypes kind, Tone tone, out Stack goods, string? badge = null)
        where T : PackCard, new()
    {
        // Throws if StoreCatalog has no offer of this kind. The title also serves as the name of
        // the card's node.
        var title = StoreCatalog.NameOf(kind);
        var card = list.AddGoodsCard(title, tone);
        card.Face.AddLabel("Title", title, 60).Inked(tone.Deep).Aligned(Align.Left)
            .Dock(Align.Top, TitleHeight, margin: 40).At(0, -6);

        var stage = card.Face.AddRecess("Stage", tone).Fill(24, 34, PriceRoom, TitleHeight + 4).Clipped();
        stage.AddIcon("Rays", Icons.Rays, 900).Color = tone.Light.WithAlpha(0.6f);
        goods = stage.AddRow("Goods").Fill(10, 0);

        var price = card.Face.AddPriceTag().At(Align.Right, -24, -40);
        if (badge is not null) card.Face.AddTag("Badge", badge, Tone.Red, 30).At(Align.TopRight, -34, -30);
        // The tag's caption is still empty here, and the controller is given it to fill.
        return card.Node.Add(new T { _priceText = price.Caption });
    }

    private static Label AddBonus(this Stack column, Sprite icon, Tone tone)
    {
        var row = column.AddRow("Bonus", spacing: 10, Align.Left);
        row.AddIcon("Icon", icon, 58);
        return row.AddLabel("Text", "", 34).Inked(tone.Deep);
    }
}
