/*
 * Builds the simulated banner: a strip docked to the bottom, and on it a tap area with the ad's
 * art, which calls back when tapped. The canvas goes to the caller, who has to close it.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>What the player sees of a simulated banner.</summary>
internal static class BannerView
{
    private const float WidthDp = 320;

    public static Canvas Open(Color background, Action tapped)
    {
        var canvas = PhoneLook.Open("Simulated banner", PhoneLayer.Banner);
        var height = SimulatedAdsPlugin.ToPixels(SimulatedBanners.HeightDp);
        var strip = canvas.AddBox("Strip", background).Dock(Align.Bottom, height);
        var ad = strip.AddTapArea("Banner").Sized(SimulatedAdsPlugin.ToPixels(WidthDp), height).Backed(AdArt.Night).Bind(tapped);
        ad.AddImage("Jelly", AdArt.Jelly, AdArt.Pink).Sized(124).At(Align.Left, 24);
        ad.AddLabel("Product", AdArt.Product, 50, AdArt.Gold).At(Align.Left, 172, 26);
        ad.AddSimulatedMark("SIMULATED AD").At(Align.Left, 172, -36);
        // Sized first, because AsCallToAction expects a widget that already has its size.
        ad.AddRect("Call").Sized(290, 96).At(Align.Right, -28).AsCallToAction(textSize: 38, radius: 32);
        return canvas;
    }
}
