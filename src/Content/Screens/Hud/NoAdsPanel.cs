using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The offer behind the HUD's no-ads button. The parts that depend on remote switches start hidden.</summary>
public sealed record NoAdsPanel(ThemePopup Popup, Button Forever, Button OneDay, Button SevenDays, Node Discount, Label FullPrice)
{
    public static NoAdsPanel AddTo(Widget canvas, InGameUIManager hud)
    {
        var popup = canvas.AddPopup("No-ads panel", "NO ADS", Tone.Red);
        var (shade, body) = (popup.Shade.Hidden(), popup.Body);

        var stage = body.AddCard("Stage", Tone.Night).High(440);
        stage.AddRays("Rays", 420);
        stage.AddIcon("Icon", Icons.NoAds, 280).Pulsing();
        var discount = stage.AddTag("Discount", "SALE", Tone.Pink, 48).CenterAt(Align.TopRight, -130, -80).Turned(-10).Hidden();
        body.AddBody("Text", "No banners, and no ads between levels.\nVideos that you choose still pay out.", 38);
        var fullPrice = body.AddRow("Full price").AddLabel("Text", "", 44, Palette.SoftInk).Hidden();
        fullPrice.AddBox("Stroke", Tone.Red.Main, radius: 3).Fill(-8, 27);

        var panel = new NoAdsPanel(popup, AddPlan(body, "FOREVER", Tone.Green), AddPlan(body, "1 DAY", Tone.Blue).Hidden(),
            AddPlan(body, "7 DAYS", Tone.Blue).Hidden(), discount.Node, fullPrice);

        hud._removeAdsPanel = shade.Node;
        hud._removeAdsPurchaseButton = panel.Forever;
        hud._noAdsMoneyText = panel.Forever.Caption;
        hud._noAdsForOneDayMoneyText = panel.OneDay.Caption;
        hud._noAdsForSevenDayMoneyText = panel.SevenDays.Caption;
        hud._noadsButton.Bind(() => shade.Node.Active = true);
        hud._noThanksRemoveAdsButton = body.AddTextButton("No thanks", "No thanks", isOnPaper: true)
            .Bind(() => shade.Node.Active = false);
        return panel;
    }

    /// <summary>The price is the button's <c>Caption</c>.</summary>
    private static Button AddPlan(Widget body, string term, Tone tone)
    {
        var button = body.AddBlankButton(term, tone, width: 700, height: 160);
        button.Face.AddLabel("Price", "", 62).Inked(tone.Deep).Aligned(Align.Right).Fill(400, 0, 44, 0);
        button.Face.AddLabel("Term", term, 56).Inked(tone.Deep).Aligned(Align.Left).Fill(44, 0, 340, 0);
        return button;
    }
}
