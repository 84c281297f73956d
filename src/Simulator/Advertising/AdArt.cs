using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>The made-up game that the simulated ads are for.</summary>
internal static class AdArt
{
    public const string Product = "Jelly Meadow";
    public const string Slogan = "Grow a garden that giggles";

    public static readonly Color Night = Color.Hex(0x2B1B6B);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Gold = Color.Hex(0xFFD84D);
    public static readonly Color Sky = Color.Hex(0x74DDFF);

    public static readonly Sprite Backdrop = PhoneLook.LoadSprite("ad-backdrop");
    public static readonly Sprite Jelly = PhoneLook.LoadSprite("jelly");

    /// <summary>The look of the ad's button, for a widget that has a size.</summary>
    public static T AsCallToAction<T>(this T widget, float textSize, int radius) where T : Widget
    {
        widget.Backed(Color.Hex(0xC98A12), radius);
        widget.AddBox("Face", Gold, radius).Fill(0, textSize / 6, 0, 0).AddLabel("Text", "PLAY FREE", textSize, Night);
        return widget;
    }
}
