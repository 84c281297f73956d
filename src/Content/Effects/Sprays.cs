namespace TrigLoom.Content;

/// <summary>
/// The kinds of spray that effects are mixed from. Most shrink away rather than fade, since opaque ones draw cheaply.
/// </summary>
public static class Sprays
{
    public static readonly Material Glowing = new() { Glow = 1 };
    public static readonly Material Veil = new() { Glow = 1, IsTranslucent = true };
    public static readonly Material Soft = new() { Glow = 0.55f, Gloss = 0 };
    public static readonly Material Solid = new() { Glow = 0.15f };

    public static readonly Mesh Chunk = Shapes.Box(1, 0.75f, 0.85f, bevel: 0);
    public static readonly Mesh Confetto = Shapes.Box(1, 0.6f, 0.06f, bevel: 0);
    public static readonly Mesh Splinter = Shapes.Box(0.22f, 0.14f, 1.3f, bevel: 0);
    public static readonly Mesh Shard = Shapes.Extrude(Outlines.Points(-0.4f, -0.4f, 0.45f, -0.2f, -0.1f, 0.7f), 0.08f, bevel: 0);
    public static readonly Mesh Crystal = Shapes.Lathe(Outlines.Points(0, -0.6f, 0.4f, 0, 0, 0.8f), 4).Faceted();
    public static readonly Mesh Ball = Shapes.Sphere(0.5f, sides: 10);
    public static readonly Mesh Twinkle = Shapes.Flat(Outlines.Star(0.5f, 0.14f, 4));
    public static readonly Mesh Star = Shapes.Flat(Outlines.Star(0.5f, 0.24f));
    public static readonly Mesh Dot = Shapes.Flat(Outlines.Circle(0.5f, 12));

    public static readonly Curve Shrink = new((0, 1), (0.55f, 0.85f), (1, 0));
    public static readonly Curve Pop = new((0, 0.45f), (0.25f, 1), (1, 0));
    public static readonly Curve Widen = new((0, 0.25f), (0.3f, 0.75f), (1, 1));
    public static readonly Curve Linger = new((0, 0.5f), (0.06f, 1), (0.75f, 1), (1, 0));

    private static readonly Mesh Streak = Shapes.Lathe(Outlines.Points(0, -0.7f, 0.11f, 0.2f, 0, 0.4f), 4).AlongZ();
    private static readonly Mesh Bang = Shapes.Flat(Outlines.Star(0.5f, 0.25f, 7));
    private static readonly Mesh Hoop = Shapes.Torus(0.5f, 0.028f, sides: 28, bodySides: 3).AlongZ();

    private static readonly Vector3 BackAndUp = new(0, 0.6f, -1);

    public static Color[] Colors(params uint[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));

    /// <summary>The jagged star of an impact: a white heart in a coloured rim.</summary>
    public static Spray Flash(uint rim, float size) =>
        new(Bang.Paint(rim) + Bang.Scale(0.6f).At(0, 0, -0.02f), Glowing)
        {
            Life = 0.13f,
            Origin = new Vector3(0, 0, -0.25f * size),
            Size = size,
            Growth = Pop,
            Facing = Facing.Camera,
            Spin = 120,
        };

    /// <summary>A wave that widens round the node's z.</summary>
    public static Spray Ring(uint rgb, float size, float seconds = 0.3f) => new(Hoop, Veil)
    {
        Life = seconds,
        Size = size,
        Growth = Widen,
        Colors = Colors(rgb),
        FadesFrom = 0.35f,
        Facing = Facing.Node,
    };

    /// <summary>Streaks thrown back towards the shooter.</summary>
    public static Spray Sparks(int count, float speed, params uint[] rgb) => new(Streak, Glowing)
    {
        Count = count,
        Life = (0.2f, 0.36f),
        Direction = -Vector3.UnitZ,
        Spread = (40, 90),
        Speed = (0.6f * speed, speed),
        Drag = 5,
        Gravity = 4,
        Size = (0.3f, 0.5f),
        Growth = Shrink,
        Colors = Colors(rgb),
        Facing = Facing.Flight,
    };

    /// <summary>Bits that are knocked off, tumble and fall.</summary>
    public static Spray Bits(Mesh mesh, int count, float size, float speed, params uint[] rgb) => new(mesh, Solid)
    {
        Count = count,
        Life = (0.45f, 0.7f),
        Direction = BackAndUp,
        Spread = (20, 80),
        Speed = (0.55f * speed, speed),
        Drag = 1.5f,
        Gravity = 11,
        Size = (0.55f * size, size),
        Growth = Shrink,
        Colors = Colors(rgb),
        Spin = (250, 600),
    };

    /// <summary>Round clouds that billow out and rise.</summary>
    public static Spray Puffs(int count, float size, params uint[] rgb) => new(Ball, Soft)
    {
        Count = count,
        Life = (0.35f, 0.55f),
        Radius = 0.25f * size,
        Direction = -Vector3.UnitZ,
        Spread = (55, 95),
        Speed = (3.5f * size, 6 * size),
        Drag = 6,
        Gravity = -1.5f,
        Size = (0.65f * size, size),
        Growth = Pop,
        Colors = Colors(rgb),
    };

    /// <summary>Flat shapes that fly out in a wreath and hang for a moment.</summary>
    public static Spray Glitter(Mesh mesh, int count, float size, float speed, params uint[] rgb) => new(mesh, Glowing)
    {
        Count = count,
        Life = (0.35f, 0.55f),
        Direction = -Vector3.UnitZ,
        Spread = (60, 90),
        Speed = (0.6f * speed, speed),
        Drag = 5,
        Size = (0.6f * size, size),
        Growth = Pop,
        Colors = Colors(rgb),
        Facing = Facing.Camera,
        Spin = (40, 160),
    };

    /// <summary>Points a spray along +z, which is up in an effect that is laid flat.</summary>
    public static Spray Upward(this Spray spray, float widestDegrees) =>
        spray with { Direction = Vector3.UnitZ, Spread = (widestDegrees / 4, widestDegrees) };

    /// <summary>Sends a spray out all round the node's z.</summary>
    public static Spray AllRound(this Spray spray) => spray with { Direction = Vector3.UnitZ, Spread = (75, 90) };

    /// <summary>A template that shows the sprays once and then destroys itself.</summary>
    public static Template Effect(string name, params Spray[] sprays) => new(name, node => node.Add(new ParticleEffect(sprays)));

    /// <summary>An effect that brings a sound of its own.</summary>
    public static Template Effect(string name, SoundClip sound, float volume, params Spray[] sprays) => new(name, node =>
    {
        node.Add(new ParticleEffect(sprays));
        node.Add(new SoundSource { Clip = sound, Volume = volume, PlaysOnEnable = true });
    });
}
