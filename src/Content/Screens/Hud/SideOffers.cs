/*
 * Fills the HUD's two rails with boost buttons and stores each button, and the captions that
 * change, in the HUD manager. Both AddOffer overloads end in the same card: the icon one passes an
 * empty text, which the manager can fill through the caption. AddGuns draws the gun offers and is
 * also used by other layouts.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The buttons at the HUD's edges that sell a boost for this run.</summary>
internal static class SideOffers
{
    private const float GunSize = 96;

    public static void AddTo(Widget leftRail, Widget rightRail, InGameUIManager hud)
    {
        // This node holds the right rail's offers only, so switching it does not touch the power
        // boost on the left rail.
        hud._rewardedCanvas = rightRail.Node;
        hud._doubleShootButton = rightRail.AddOffer("Double gun", "DOUBLE", face => face.AddGuns(2, GunSize));
        // Starts hidden, so of the two gun offers only the double one shows at first.
        hud._tripleShootButton = rightRail.AddOffer("Triple gun", "TRIPLE", face => face.AddGuns(3, GunSize)).Hidden();
        hud._gateMaxCapacityButton = rightRail.AddOffer("Gate boost", Icons.FireRate);
        hud._bulletPowerIncreaseTempRwButtonRight = rightRail.AddOffer("Power boost", Icons.Power);
        hud._bulletPowerIncreaseTempRwButton = leftRail.AddOffer("First power boost", Icons.Power);

        hud._maxGateRwButtonIncreaseAmountText = hud._gateMaxCapacityButton.Caption;
        hud._bulletPowerIncreaseTextRight = hud._bulletPowerIncreaseTempRwButtonRight.Caption;
        hud._bulletPowerIncreaseText = hud._bulletPowerIncreaseTempRwButton.Caption;
    }

    /// <summary>Guns one behind the other.</summary>
    public static void AddGuns(this Widget parent, int count, float size)
    {
        for (var gun = 0; gun < count; gun++)
        {
            // Centres the group on the parent whatever the count. At size 96, two guns stand at
            // -12 and 12, and three at -19.2, 0 and 19.2; a single gun stays at 0.
            var offset = (gun - (count - 1) / 2f) * size / (count + 2);
            parent.AddIcon("Gun", Icons.Gun, size).At(offset, -offset);
        }
    }

    private static Button AddOffer(this Widget rail, string name, Sprite icon) =>
        rail.AddOffer(name, "", picture => picture.AddIcon("Icon", icon, 110));

    private static Button AddOffer(this Widget rail, string name, string text, Action<Widget> draw)
    {
        var button = rail.AddBareButton(name, 176, 246);
        var card = button.Face.AddCard("Card", Tone.Gold).Fill(0, 30, 0, 0);
        draw(card.AddRect("Picture").At(0, 38));
        card.AddLabel("Text", text, 36).Inked(Tone.Gold.Deep).Dock(Align.Bottom, 50, margin: 12).At(0, 30);
        button.Face.AddImage("Price", ThemeSprites.Tag(Tone.Night)).Sized(150, 62).At(Align.Bottom)
            .AddSkipClaim(isInGameOffer: true, isIncrementalSkip: false).Scaled(0.85f);
        return button;
    }
}
