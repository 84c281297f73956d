/*
 * Draws the panels, buttons, switches, bars and ribbons of the screens as layered shapes. The
 * switches, knob, track and well are drawn when the class is initialised; the toned sprites are
 * drawn on first request through Once and kept in Drawn. Layers go on from back to front, each set
 * in from the one beneath so that a rim of it stays in view. In the Slab calls the first three
 * numbers act as side, top and bottom insets, the fourth as the corner radius.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace TrigLoom.Content;

/// <summary>The surfaces that screens are made of. Those with a tone stretch to any size.</summary>
public static class ThemeSprites
{
    /// <summary>How far a button's face stands above its foot.</summary>
    public const float Lip = 14;

    /// <summary>How far the face sinks under a finger.</summary>
    public const float Travel = 10;

    /// <summary>From a panel's edge to its paper.</summary>
    public const float PanelRim = 26;

    /// <summary>
    /// The ribbon's slabs are inset from the edges but its tails have fixed coordinates, so a new
    /// height shifts one against the other.
    /// </summary>
    public const int RibbonHeight = 170;

    private const float Line = 6;

    /// <summary>
    /// The key leaves out size and border, so a kind must keep to one set of them. Two threads may
    /// both draw a missing sprite, but both are given the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, Tone Tone), Sprite> Drawn = new();
    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.25f);
    private static readonly Color Gloss = Color.White.WithAlpha(0.3f);

    public static Sprite SwitchOn { get; } = DrawSwitch("Switch on", Tone.Green, knobX: 152);

    /// <summary>
    /// The knob centres, 48 and 152, lie equally far from the ends of the 200 wide switch. With a
    /// radius of 47 the knob clears the edge by 1.
    /// </summary>
    public static Sprite SwitchOff { get; } = DrawSwitch("Switch off", Tone.Slate, knobX: 48);

    public static Sprite Knob { get; } = Brush.Draw("Knob", 96, 96, default, brush => DrawKnob(brush, 48));

    /// <summary>The groove that a bar or a slider runs in.</summary>
    public static Sprite Track { get; } = Brush.Draw("Track", 80, 68, new Vector4(36, 33, 36, 33), brush =>
    {
        brush.Slab(0, 0, 0, 34, Palette.Ink);
        brush.Slab(Line, Line + 6, Line, 26, Tone.Night.Dark, Tone.Night.Main);
    });

    /// <summary>A hollow in a panel: white, to be tinted.</summary>
    public static Sprite Well { get; } = Brush.Draw("Well", 88, 88, new Vector4(42), brush =>
    {
        brush.Slab(0, 0, 2, 34, Color.Hex(0xD5D9EC));
        // Starts 7 lower than the greyer slab, which stays visible as a shadow along the top edge.
        brush.Slab(0, 7, 0, 34, Color.White);
    });

    public static Sprite Button(Tone tone) =>
        Once(tone, 112, 136, new Vector4(52, 62, 52, 62), brush => DrawButton(brush, tone, 0));

    public static Sprite PressedButton(Tone tone) =>
        Once(tone, 112, 136, new Vector4(52, 62, 52, 62), brush => DrawButton(brush, tone, Travel));

    /// <summary>A frame round paper.</summary>
    public static Sprite Panel(Tone tone) => Once(tone, 176, 200, new Vector4(84, 96, 84, 84), brush =>
    {
        brush.Slab(0, 0, 0, 72, Palette.Ink);
        brush.Slab(Line, Line, Line, 66, tone.Dark);
        brush.Slab(Line, Line, Line + Lip, 66, tone.Light, tone.Main);
        brush.Slab(PanelRim - 4, PanelRim - 4, PanelRim + Lip - 4, 52, tone.Dark);
        brush.Slab(PanelRim, PanelRim, PanelRim + Lip, 48, Palette.Well);
        brush.Slab(PanelRim, PanelRim + 8, PanelRim + Lip, 48, Palette.Paper);
    });

    /// <summary>A solid tile.</summary>
    public static Sprite Card(Tone tone) => Once(tone, 104, 160, new Vector4(48, 54, 48, 48), brush =>
    {
        brush.Slab(0, 0, 0, 42, Palette.Ink);
        brush.Slab(Line, Line, Line, 36, tone.Dark);
        brush.Slab(Line, Line, Line + 10, 36, tone.Light.Lighter(0.35f), tone.Main);
        // Further in at the sides and top but level at the bottom, so the paler slab beneath shows
        // as a bright edge everywhere but the foot.
        brush.Slab(Line + 4, Line + 5, Line + 10, 32, Color.Lerp(tone.Light, tone.Main, 0.2f), tone.Main);
    });

    /// <summary>A flat outlined pill.</summary>
    public static Sprite Tag(Tone tone) => Once(tone, 76, 66, new Vector4(35, 32, 35, 32), brush =>
    {
        brush.Slab(0, 0, 0, 33, Palette.Ink);
        brush.Slab(Line - 1, Line - 1, Line - 1, 28, tone.Light, tone.Main);
    });

    public static Sprite BarFill(Tone tone) => Once(tone, 64, 54, new Vector4(28, 26, 28, 26), brush =>
    {
        brush.Slab(0, 0, 0, 27, tone.Dark);
        brush.Slab(0, 0, 6, 26, tone.Light, tone.Main);
        brush.Slab(14, 6, 36, 6, Color.White.WithAlpha(0.45f));
    });

    public static Sprite Ribbon(Tone tone) => Once(tone, 280, RibbonHeight, new Vector4(130, 99, 130, 69), brush =>
    {
        brush.Shape("M8 52H110V162H8L38 107Z M272 52H170V162H272L242 107Z", Line, tone.Main.Darker(0.08f), tone.Dark);
        brush.Shape("M66 128H110V162Z M214 128H170V162Z", Line / 2, tone.Deep);
        // The band hides the tails and folds down to 170 - 32 = 138. The folds reach 162, so just
        // their lower tips show.
        brush.Slab(56, 0, 32, 26, Palette.Ink);
        brush.Slab(56 + Line, Line, 32 + Line, 20, tone.Dark);
        brush.Slab(56 + Line, Line, 42 + Line, 20, tone.Light, tone.Main);
        brush.Slab(76, 14, 144, 6, Gloss);
    });

    /// <summary>
    /// The compiler fills in kind with the calling member's name, which gives Button and
    /// PressedButton separate entries. Called through a shared helper, it would file their sprites
    /// under the helper's name instead.
    /// </summary>
    private static Sprite Once(Tone tone, int width, int height, Vector4 border, Action<Brush> draw,
        [CallerMemberName] string kind = "") =>
        Drawn.GetOrAdd((kind, tone), _ => Brush.Draw(kind, width, height, border, draw));

    private static void DrawButton(Brush brush, Tone tone, float sunk)
    {
        // At rest the face is inset 6 above and 25 below; sunk by 10, it is 16 and 15. Both leave
        // 105 of the 136, so the face moves without changing size.
        var foot = Line + Lip - sunk;
        brush.Slab(2, 20, 0, 42, Shadow);
        brush.Slab(0, sunk, 5, 42, Palette.Ink);
        brush.Slab(Line, Line + sunk, Line + 5, 36, tone.Dark);
        brush.Slab(Line, Line + sunk, foot + 5, 36, tone.Light, tone.Main);
        brush.Slab(Line + 16, Line + sunk + 7, 108 - sunk, 8, Color.White.WithAlpha(0.42f));
    }

    private static Sprite DrawSwitch(string name, Tone tone, float knobX) => Brush.Draw(name, 200, 96, default, brush =>
    {
        brush.Slab(4, 8, 8, 40, Palette.Ink);
        brush.Slab(4 + Line, 8 + Line, 8 + Line, 34, tone.Dark);
        brush.Slab(4 + Line, 16 + Line, 8 + Line, 30, tone.Main, tone.Light);
        DrawKnob(brush, knobX);
    });

    private static void DrawKnob(Brush brush, float x)
    {
        brush.Disc(x, 48, 47, Palette.Ink);
        brush.Disc(x, 48, 47 - Line, Tone.White.Dark);
        // Smaller by 4 and raised by 4, so its top meets that of the disc beneath, at 7, while 8
        // of the darker disc shows below.
        brush.Disc(x, 44, 43 - Line, Tone.White.Light, Tone.White.Main);
    }
}
