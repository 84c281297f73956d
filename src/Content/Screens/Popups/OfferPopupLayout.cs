/*
 * Builds the nodes of the offer popup and hands references to them to a RewardedPopupController.
 * AddPopups makes the queue's node with its PopupManager, then a canvas with a hidden shade and
 * the window, and lets AddStage and AddChoices fill in more of the controller's fields. The
 * controller and the animator sit on the canvas's node, not on the shade, so the closed state
 * hides the picture without switching either of them off. The animator is added last because its
 * states use the shade, the window and the claim button.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The popup queue, and the one window in which it shows offers and gifts.</summary>
public static class OfferPopupLayout
{
    private const float ButtonHeight = 170;
    private const float OpenSeconds = 0.3f;
    /// <summary>
    /// Only the rest between two shakes: with the punch of 0.5 s that follows it, shakes start 2.1
    /// s apart.
    /// </summary>
    private const float ShakeEvery = 1.6f;

    /// <summary>Shown on a server's offer while its purchase runs. Nothing hides it again, so it blocks no tap.</summary>
    private static readonly Template LoadingBar = new("Loading bar", node =>
    {
        var bar = node.AsRect().Sized(420, 110).At(Align.Top, 0, -40).Backed(ThemeSprites.Tag(Tone.Night)).PassingTaps().Hidden();
        bar.AddIcon("Spinner", Icons.Capacity, 76).CenterAt(Align.Left, 66).Spinning(secondsPerTurn: 1.2f);
        bar.AddHeading("Text", "LOADING...", 44).Fill(116, 0, 30, 0);
    });

    /// <summary>Gives the queue's node, below which its other popups go.</summary>
    public static Node AddPopups(this Node scene)
    {
        var queue = scene.AddChild("Popups");
        queue.Add(new PopupManager { _loadingCanvas = LoadingBar });

        var canvas = queue.AddCanvas("Offer popup", ScreenOrder.OfferPopup);
        var popup = canvas.Node.Add<RewardedPopupController>();
        var shade = canvas.AddBox("Shade", Palette.Shade).Fill().FadingIn().Hidden();
        // The counters hang below the shade, so they are enabled with it: opening the popup reads
        // both balances anew, and a closed popup listens to no events.
        Wallet.AddTo(shade).KeptUpToDate();

        var window = shade.AddWindow("Window", "", Tone.Purple).At(0, -10);
        // The title is left empty above because this caption is the label for the boost's name.
        popup._boostNameText = window.Caption;
        window.AddStage(popup);
        popup._boostDescText = window.AddRect("Description").High(140).AddCaption("Text", "", 52).Fill();
        window.AddChoices(popup);
        popup._noThanksButton = window.AddTextButton("No thanks", "No thanks").Floating().CenterAt(Align.Bottom, 0, -80);

        canvas.Node.Add(new Animator { IsUnscaled = true })
            .Define(RewardedPopupController.ClosedState, _ => shade.Node.Active = false)
            .Define(RewardedPopupController.OpenState, _ => SpringOpen(shade.Node, window.Node))
            .Define(RewardedPopupController.ClaimShakeState, clip => clip.Pause(ShakeEvery)
                .Then(popup._claimButton.Node.PunchRotation(new Vector3(0, 0, 6), 0.5f)).Loops(Tween.Forever));
        return queue;
    }

    /// <summary>Outside the clip, because the claim button's shake may replace that in the same frame.</summary>
    private static void SpringOpen(Node shade, Node window)
    {
        shade.Active = true;
        // Set back at each opening, since the last one left the scale at 1 and nothing would be
        // seen to spring.
        window.LocalScale = new Vector3(0.7f);
        window.TweenScale(1, OpenSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private static void AddStage(this Widget window, RewardedPopupController popup)
    {
        var stage = window.AddCard("Stage", Tone.Night).High(660);
        stage.AddIcon("Glow", Icons.Glow, 640).Color = Tone.Purple.Light.WithAlpha(0.6f);

        // The clipping matters: the rays are 760 across, but the stage is only 660 high.
        var holder = stage.AddRect("Contents").Fill(10, 18, 10, 10).Clipped();
        popup._offersHolder = holder.Node;
        popup._popupIconBgObj = holder.AddRays("Rays", 760, Tone.Gold.Light.WithAlpha(0.7f)).At(0, 40).Node;
        holder.AddBoosts(popup);
        holder.AddPrizes(popup);
        popup._arrowIcon = holder.AddIcon("Arrow", Icons.Upgrade, 120).Turned(-90).Node;
        popup._permanentObj = holder.AddTag("Permanent", "PERMANENT", Tone.Green, 32).At(Align.Top, 0, -16).Node;
    }

    private static void AddChoices(this Widget window, RewardedPopupController popup)
    {
        var choices = window.AddRect("Choices").High(ButtonHeight);
        // The pair is centred as one block with a gap of 20: 450 wide around -159 covers -384 to
        // 66, and 298 wide around 235 covers 86 to 384.
        popup._claimButton = choices.AddVideoButton(width: 450, ButtonHeight).At(-159, 0);
        popup._secondCurrencyButton = choices.AddTokenButton(width: 298, ButtonHeight).At(235, 0);
        // The three gift buttons share the middle of the row with each other and with the pair
        // above, so only one gift, or the pair, can show without overlap.
        popup._freeSecondCurrencyGetButton = AddGift("Get tokens");
        popup._getButtonEndGameGun = AddGift("Get skin");
        popup._getNewWeapon = AddGift("Get weapon");

        Button AddGift(string name) => choices.AddButton(name, "GET", Tone.Green, width: 500, height: ButtonHeight).Pulsing();
    }
}
