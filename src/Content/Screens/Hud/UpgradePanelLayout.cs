/*
 * Builds the row of upgrade cards and the tutorial that covers the rest of the HUD. AddUpgrade
 * makes each card with a paid button and a hidden free one, and returns them with their labels for
 * the HUD manager to drive. The tutorial's hand is placed by the same size constants as the cards,
 * so both follow a change of those.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The four upgrade cards above the banner, and the tutorial that points at one of them.</summary>
internal static class UpgradePanelLayout
{
    private const float Foot = 176;
    private const float CardWidth = 248;
    private const float CardHeight = 330;
    private const float Gap = 14;

    public static void AddUpgradePanel(this Widget root, InGameUIManager hud, Node guides)
    {
        // The tutorial's shade covers all of the HUD but the cards.
        hud._tutorialPanel = root.AddTutorial(guides).Hidden().Node;

        // Added after the tutorial so that it lies over the shade; in the other order the shade
        // would cover the cards.
        var panel = root.AddRow("Upgrades", Gap).Dock(Align.Bottom, CardHeight).At(0, Foot);
        hud.incrementalsObj = panel.Node;
        hud._fireRateButton = panel.AddUpgrade("FIRE RATE", Icons.FireRate, Tone.Blue);
        hud._bulletLevelUpButton = panel.AddUpgrade("POWER", Icons.Power, Tone.Orange);
        hud._incomeButton = panel.AddUpgrade("INCOME", Icons.Income, Tone.Purple);
        hud._capacityButton = panel.AddUpgrade("CAPACITY", Icons.Capacity, Tone.Pink);
    }

    private static UpgradeButton AddUpgrade(this Widget panel, string name, Sprite icon, Tone tone)
    {
        // The slot holds the paid and the free button as siblings, so either can be hidden or
        // disabled without the other.
        var slot = panel.AddRect("Upgrade").Sized(CardWidth, CardHeight);
        var buy = slot.AddBareButton(name, CardWidth, CardHeight);

        // A disabled button's own look is see-through, which the gun behind it would show.
        buy.ShowsState = false;
        buy.AsGroup();
        var card = buy.Face.AddCard("Card", tone).Fill();
        card.AddLabel("Name", name, 38).Inked(tone.Deep).Dock(Align.Top, 72, margin: 16);
        card.AddIcon("Icon", icon, 132).At(0, 32);
        var level = card.AddLabel("Level", "", 38).Inked(tone.Deep).Sized(200, 52).At(0, -48);
        var cost = card.AddImage("Price", ThemeSprites.Tag(Tone.Green)).Dock(Align.Bottom, 68, margin: 18).At(0, 24)
            .AddLabel("Cost", "", 42).Inked(Tone.Green.Deep).Fill(16, 0);

        var free = slot.AddBlankButton($"Free {name}", Tone.Gold, CardWidth, 104).CenterAt(Align.Top, 0, 50).Hidden();
        // Leaves 116 free on the right for the claim mark, which is centred 54 from that edge.
        var freeText = free.Face.AddLabel("Text", "FREE", 38).Inked(Tone.Gold.Deep).Fill(4, 0, 116, 0);
        free.Face.AddSkipClaim(isInGameOffer: true, isIncrementalSkip: true).CenterAt(Align.Right, -54).Scaled(0.9f);
        return new UpgradeButton(buy, cost, level, free, freeText);
    }

    private static Image AddTutorial(this Widget root, Node guides)
    {
        // Cards stand 262 apart, so the four centres are at -393, -131, 131 and 393. This gives
        // -131, the second card, and must change if POWER moves in the row.
        const float PowerCardX = -(CardWidth + Gap) / 2;
        const float HandSize = 210;

        var shade = root.AddBox("Tutorial", Palette.Shade.WithAlpha(0.6f)).Fill();
        // Has no size, so the pulse scales about one point, on the cards' top edge at 176 + 330 =
        // 506.
        var hand = shade.AddRect("Tutorial hand").Sized(0).At(Align.Bottom, PowerCardX, Foot + CardHeight)
            .Pulsing(1.2f, 0.4f).Hidden();
        hand.AddIcon("Hand", Icons.Hand, HandSize).At(-0.09f * HandSize, 0.5f * HandSize).Turned(180);
        shade.AddHeading("Hint", "TAP TO UPGRADE\nYOUR GUN!", 84).At(0, 60).PoppingIn();

        // The controller is kept outside the shade, which starts hidden and would otherwise keep
        // it from running.
        guides.AddChild("Tutorial").AddChild("Controller").Add(new TutorialController { _hand = hand.Node });
        return shade;
    }
}
