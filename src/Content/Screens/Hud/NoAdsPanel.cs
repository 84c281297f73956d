/*
 * Builds the no-ads offers and hands their parts to the controllers that price and show them.
 * AddTo makes the timed controller first, because the later steps fill its fields. Then come the
 * permanent offer's popup, two timed popups, and a column of menu plans beside the HUD's no-ads
 * button. AddOffer draws the popup that the three offers share. The caller gets the five buttons
 * back, with no purchase bound to them here, while the nested component withdraws the column on
 * game events.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The buttons that buy time without ads: for good, or for some days from the start screen or from a popup.</summary>
public sealed record NoAdsPanel(Button Forever, Button OneDay, Button SevenDays, Button OneDayPopup, Button SevenDaysPopup)
{
    /// <summary>The parts that depend on remote switches start hidden.</summary>
    public static NoAdsPanel AddTo(Widget canvas, Widget rail, InGameUIManager hud)
    {
        // The controller has a node of its own, apart from the popups and plans, so hiding any of
        // those leaves it enabled.
        var timed = canvas.Node.AddChild("Timed no-ads").Add<TimedNoAdsController>();
        var forever = AddPermanentOffer(canvas, hud, timed);
        var oneDayPopup = AddTimedOffer(canvas, "1 DAY", price => new NoAdsOneDayController { _priceText = price });
        var sevenDaysPopup = AddTimedOffer(canvas, "7 DAYS", price => new NoAdsSevenDayController { _priceText = price });
        (timed._noAdsOneDayPopUpPanel, timed._noAdsSevenDayPopUpPanel) = (oneDayPopup.Root, sevenDaysPopup.Root);

        // Not in the permanent offer's panel: that pauses the game, and a timed purchase would not resume it.
        var plans = rail.AddColumn("Timed no-ads", spacing: 8).Stretching(false).Wide(rail.Rect.Width);
        // Reads the index of the HUD's no-ads button, so that button must already be in its place
        // when AddTo runs.
        plans.Node.SiblingIndex = hud._noadsButton.Node.SiblingIndex + 1;
        // Sits on the controller's node and not on the column: hiding the column would disable a
        // component there and so end its subscriptions.
        timed.Node.Add(new OnOffer(plans.Node));
        var (oneDay, sevenDays) = (AddMenuPlan(plans, "1 DAY"), AddMenuPlan(plans, "7 DAYS"));
        timed._normalNoAdsButton = hud._noadsButton.Node;
        (timed._noAdsOneDayIAPItems, timed._noAdsSevenDayIAPItems) = ([oneDay.Node], [sevenDays.Node]);
        (hud._noAdsForOneDayMoneyText, hud._noAdsForSevenDayMoneyText) = (AddPriceTag(oneDay), AddPriceTag(sevenDays));

        // Part of the column, so whatever hides the plans hides the countdown with them.
        var countdown = plans.AddTag("Countdown", "", Tone.Night, size: 28).Hidden();
        (timed._noAdsTimer, timed._noAdsTimerText) = (countdown.Node, countdown.Caption);
        countdown.AddIcon("Clock", Icons.Clock, 40).Node.SiblingIndex = 0;

        return new NoAdsPanel(forever, oneDay, sevenDays, oneDayPopup.Buy, sevenDaysPopup.Buy);
    }

    private static Button AddPermanentOffer(Widget canvas, InGameUIManager hud, TimedNoAdsController timed)
    {
        var (popup, stage, buy, decline) = AddOffer(canvas, "FOREVER");
        var root = popup.Shade.Node;
        hud._noadsButton.Bind(() => root.Active = true);
        (hud._removeAdsPanel, hud._removeAdsPurchaseButton, hud._noThanksRemoveAdsButton) = (root, buy, decline);
        hud._noAdsMoneyText = buy.Caption;

        var sale = stage.AddTag("Sale", "SALE", Tone.Pink, 48).CenterAt(Align.TopRight, -130, -80).Turned(-10).Hidden();
        var fullPrice = stage.AddHeading("Full price", "", 60).CenterAt(Align.BottomRight, -130, 76).Hidden();
        // A child of the full price, so the stroke that crosses it out is shown and hidden with
        // it.
        fullPrice.AddBox("Stroke", Tone.Red.Main, radius: 4).Sized(200, 9).Turned(12);
        (timed._normalNoAdsPopUpPanel, timed._specialOfferNoAdsPanel) = (root, sale.Node);
        (timed._specialOfferPopUpTextHeader, timed._noAdsWithoutDiscountPriceText) = (popup.Title, fullPrice);
        return buy;
    }

    private static (Node Root, Button Buy) AddTimedOffer(Widget canvas, string term, Func<Label, Component> priceCard)
    {
        // The decline button can be dropped, because AddOffer has already bound it to close the
        // popup.
        var (popup, stage, buy, _) = AddOffer(canvas, term);
        stage.AddIcon("Clock", Icons.Clock, 150).At(120, -100);
        // The two terms use different controller types, so the caller supplies the constructor and
        // gets the price label to put in it.
        buy.Node.Add(priceCard(buy.Caption));
        return (popup.Shade.Node, buy);
    }

    /// <summary>The price is the buy button's <c>Caption</c>.</summary>
    private static (ThemePopup Popup, Image Stage, Button Buy, Button Decline) AddOffer(Widget canvas, string term)
    {
        var popup = canvas.AddPopup($"No ads, {term}", "NO ADS", Tone.Red);
        var (shade, body) = (popup.Shade.Hidden(), popup.Body);

        var stage = body.AddCard("Stage", Tone.Night).High(440);
        stage.AddRays("Rays", 420);
        stage.AddIcon("Icon", Icons.NoAds, 280).Pulsing();
        body.AddBody("Text", "No banners, and no ads between levels.\nVideos that you choose still pay out.", 38);

        var buy = body.AddBlankButton(term, Tone.Green, width: 700, height: 160);
        // On a face 700 wide the price spans 400 to 656 and the term 44 to 360, which keeps 40
        // between them. A longer term needs both insets changed.
        buy.Face.AddLabel("Price", "", 62).Inked(Tone.Green.Deep).Aligned(Align.Right).Fill(400, 0, 44, 0);
        buy.Face.AddLabel("Term", term, 56).Inked(Tone.Green.Deep).Aligned(Align.Left).Fill(44, 0, 340, 0);

        var decline = body.AddTextButton("No thanks", "No thanks", isOnPaper: true).Bind(() => shade.Node.Active = false);
        return (popup, stage, buy, decline);
    }

    private static Button AddMenuPlan(Widget plans, string term) =>
        plans.AddMenuButton($"No ads for {term}", Icons.NoAds, term).Hidden();

    private static Label AddPriceTag(Button plan) =>
        plan.Face.AddTag("Price", "", Tone.Green, size: 28).CenterAt(Align.TopRight, -24, -14).Turned(-10).Caption;

    /// <summary>Hides the timed plans when the run starts, or when there are no ads left to remove.</summary>
    private sealed class OnOffer(Node plans) : Component
    {
        protected override void OnEnable()
        {
            // These handlers are paired with the removals in OnDisable. Without those, the events
            // would keep calling a disabled component, and each new enabling would add the
            // handlers again.
            EventManager.OnGameStart += Withdraw;
            EventManager.OnIapPurchased += WithdrawIfOwned;
        }

        protected override void OnDisable()
        {
            EventManager.OnGameStart -= Withdraw;
            EventManager.OnIapPurchased -= WithdrawIfOwned;
        }

        private void Withdraw() => plans.Active = false;

        private void WithdrawIfOwned()
        {
            // The event does not say here what was bought. A timed purchase must leave the column
            // up, since the countdown is inside it.
            if (PermanentNoAds.IsOwned) Withdraw();
        }
    }
}
