/*
 * Builds the win and loss views under one hidden root and gives the screen manager the parts it
 * fills in. The canvas's animator, which stays active, has a state for each result. The restart
 * state shows the loss popup at once. The gift state shows the win view, starts the ranking, and
 * then brings on the gift bar, the choices and the way out by the times below.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The level-end screen, and the order in which its parts come on.</summary>
public static class LevelEndLayout
{
    /// <summary>
    /// The gift bar starts here and the choices come at 1.25, so its filling has 1.1 seconds.
    /// </summary>
    private const float GiftAt = 0.15f;

    /// <summary>Just after the gift bar has filled, so that a full bar's offer comes before any way to leave.</summary>
    private const float ChoicesAt = 1.25f;

    /// <summary>
    /// Comes 0.95 seconds after the choices, so that they are seen first.
    /// </summary>
    private const float NoThanksAt = 2.2f;

    public static void AddLevelEnd(this Node scene)
    {
        var canvas = scene.AddCanvas("Level end", ScreenOrder.LevelEnd);
        var screen = canvas.Node.Add<EndGameUIManager>();

        // The root may be switched on as early as the level's start, so it shows nothing of itself.
        var root = canvas.AddRect("Root").Fill().Hidden();
        var won = root.AddBox("Won", Palette.Shade).Fill().FadingIn().Hidden();
        var lost = root.AddLostPopup(screen);

        won.AddRays("Rays", 1100, Tone.Gold.Light.WithAlpha(0.45f)).At(0, 620);
        screen._collectableTargetTransform = Wallet.AddTo(won).KeptUpToDate().Money.Icon.Node;
        screen._collectableSprite = Wallet.Coin;
        won.AddRibbon("Title", "LEVEL COMPLETE!", Tone.Red, width: 940).At(0, 610).PoppingIn();

        var standings = won.AddRow("Standings", spacing: 20).Wide(1000).At(0, 300).PoppingIn(delay: 0.05f);
        // The canvas node is the host because it stays active when the root is hidden.
        var leaders = standings.AddLeaderBoard(canvas.Node);
        var gift = standings.AddGift(screen);
        won.AddMultiplierGauge(screen).At(0, -110).PoppingIn(delay: 0.1f);
        var choices = won.AddChoices(screen).At(0, -450).PoppingIn().Hidden();
        screen._noThanksButton = won.AddTextButton("No thanks", "No thanks").At(0, -640).FadingIn().Hidden();

        canvas.Node.Add<Animator>()
            .Define(EndGameUIManager.RestartTrigger, _ => root.Node.Active = lost.Active = true)
            .Define(EndGameUIManager.GiftTrigger, clip =>
            {
                root.Node.Active = won.Node.Active = true;
                // Checked when the clip plays and not when the screen is built, since the outline
                // may have been destroyed by then; without it the card would be an empty frame.
                gift.Node.Active = screen._giftBG.IsAlive;
                leaders.PlayLeaderAnim();
                clip.At(GiftAt, screen.SetFillAmount)
                    .At(ChoicesAt, () => choices.Node.Active = true)
                    .At(NoThanksAt, () => screen._noThanksButton.Node.Active = true);
            });
    }

    private static Image AddGift(this Widget parent, EndGameUIManager screen)
    {
        // As high as the ranking, so the two cards line up. Their widths and the spacing, 650 +
        // 330 + 20, fill the row's 1000.
        var card = parent.AddCard("Gift", Tone.Purple).Sized(330, LeaderBoardLayout.Height);
        card.AddLabel("Name", "NEW GLOVE", 42).Inked(Tone.Purple.Deep).Dock(Align.Top, 92, margin: 18);
        card.AddIcon("Glow", Icons.Glow, 320).At(0, 8);
        screen._giftBG = card.AddIcon("Outline", null, 230).At(0, 8).With(icon => icon.Color = Color.Hex(0x2A2060));
        // A child of the outline and of the same size, so it goes wherever the outline goes and
        // covers it from the bottom up. Both start without a picture.
        screen._giftFillImage = screen._giftBG.AddIcon("Fill", null, 230).With(icon => icon.FillMode = FillMode.FromBottom);
        screen._giftPercentText = card.AddLabel("Percent", "", 60).Inked(Tone.Purple.Deep).Dock(Align.Bottom, 84).At(0, 20);
        return card;
    }

    private static Rect AddChoices(this Widget parent, EndGameUIManager screen)
    {
        var choices = parent.AddRect("Choices").Sized(960, 180);
        // The continue button spans -455 to 65 and the token button 95 to 455, which leaves 30
        // between them.
        screen._continueButton = choices.AddVideoButton(width: 520, height: 180).At(-195, 0);
        screen._secondCurrencyButton = choices.AddTokenButton(width: 360, height: 180).At(275, 0).Hidden();
        return choices;
    }

    private static Node AddLostPopup(this Widget root, EndGameUIManager screen)
    {
        var popup = root.AddPopup("Lost", "LEVEL FAILED", Tone.Red);
        popup.Body.AddIcon("Icon", Icons.Flag, 280);
        screen._restartButton = popup.Body.AddRow("Choice")
            .AddButton("Restart", "TRY AGAIN", Tone.Green, Icons.Restart, width: 580);
        // Returns the shade, since that is the hidden node; switching on the body alone would show
        // nothing.
        return popup.Shade.Hidden().Node;
    }
}
