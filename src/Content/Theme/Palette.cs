namespace TrigLoom.Content;

/// <summary>One hue of the theme: its lit side, its body, its shaded side, and the outline of text that stands on it.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark, Color Deep)
{
    public static readonly Tone Green = Of(0x9BF04A, 0x45C92E, 0x1E8F33, 0x11562A);
    public static readonly Tone Blue = Of(0x5FD0FF, 0x2C96F5, 0x1B5FCB, 0x16357F);
    public static readonly Tone Gold = Of(0xFFE65C, 0xFFB81F, 0xDB7A0B, 0x7A3A08);
    public static readonly Tone Orange = Of(0xFFB347, 0xFF7F2A, 0xD14A14, 0x73250F);
    public static readonly Tone Red = Of(0xFF8A80, 0xF5434F, 0xB81F44, 0x64102F);
    public static readonly Tone Purple = Of(0xCB8BFF, 0x9552F5, 0x632CC4, 0x351677);
    public static readonly Tone Pink = Of(0xFF9AD5, 0xF857B0, 0xC22A8C, 0x68144F);
    public static readonly Tone Slate = Of(0xC3CCE6, 0x95A0C4, 0x646E9A, 0x353B63);
    public static readonly Tone Night = Of(0x4A459E, 0x363080, 0x272163, 0x17123D);

    /// <summary>Also the one to take where the code tints a piece with a colour of its own.</summary>
    public static readonly Tone White = Of(0xFFFFFF, 0xF1F4FD, 0xBFC8E6, 0x353B63);

    private static Tone Of(uint light, uint main, uint dark, uint deep) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(dark), Color.Hex(deep));
}

/// <summary>The theme's single colours.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x221A4F);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color SoftInk = Color.Hex(0x5A5F94);

    public static readonly Color Paper = Color.Hex(0xF4F7FF);

    /// <summary>A hollow in paper.</summary>
    public static readonly Color Well = Color.Hex(0xDAE2F7);

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Color Shade = Color.Hex(0x120C33, alpha: 0.8f);

    /// <summary>Backs a figure that floats over the run.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.6f);
}
