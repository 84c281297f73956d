namespace TrigLoom.Engine;

/// <summary>
/// An unlit picture or fill bar in the world, centred on its node. Unturned, it faces a camera that looks along +z.
/// </summary>
public sealed class WorldSprite : Visual
{
    /// <summary>Without one it is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, from the left. It is kept within 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Fills from the bottom instead.</summary>
    public bool FillsUpward { get; set; }

    public bool FacesCamera { get; set; }

    public override Bounds LocalBounds => new(new Vector3(-Size / 2, 0), new Vector3(Size / 2, 0));
}
