namespace TrigLoom.Engine;

/// <summary>
/// Bold, outlined text in the world, centred on its node. Unturned, it is read by a camera that looks along +z.
/// </summary>
public sealed class WorldText : Visual
{
    // No glyph of the typeface is wider than its size.
    private const float WidestGlyph = 1;

    public string Text { get; set; } = "";

    /// <summary>The font size in the node's units. Digits are about 0.7 of it high and 0.6 wide.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>A text that is wider shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x1B1F3B);

    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through whatever stands before it, as a passing effect's number may.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>
    /// How much nearer the camera it counts when it is tested against what stands before it, so that the parts of its own
    /// object around it do not cut into it while other things in front still hide it. Where it shows stays the same.
    /// </summary>
    public float DepthLift { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var corner = new Vector3(Math.Min(Text.Length * WidestGlyph * Size, MaxWidth), Size, 0) / 2;
            return new Bounds(-corner, corner);
        }
    }
}
