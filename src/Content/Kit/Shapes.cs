using static TrigLoom.Content.MeshBuilder;

namespace TrigLoom.Content;

/// <summary>
/// The white solids that every model is put together from. Each is centred on the origin; round ones stand along y.
/// </summary>
public static partial class Shapes
{
    private const int Sides = 12;
    private const float BevelShare = 0.14f;

    /// <summary>
    /// A box with soft edges, in 44 triangles; in 12 with a bevel of 0. Unless given, the bevel suits the shortest side.
    /// </summary>
    /// <param name="steps">More than one makes a large bevel truly round.</param>
    public static Mesh Box(float width, float height, float depth, float? bevel = null, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        var shortest = Math.Min(width, Math.Min(height, depth));
        var radius = Math.Min(bevel ?? shortest * BevelShare, shortest / 2);
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;

        // A sphere cut into eighths, each pushed out to a corner: the gaps between them become the faces.
        var builder = new MeshBuilder();
        builder.Sheet(4 * perQuarter, 2 * perQuarter - 1, CornerAt);
        foreach (var row in (int[])[0, 2 * perQuarter - 1])
            builder.Quad(
                CornerAt(0, row), CornerAt(perQuarter, row), CornerAt(2 * perQuarter, row), CornerAt(3 * perQuarter, row));
        return (radius > 0 ? builder.Build() : builder.Build().Faceted()).MapFromFront();

        Vertex CornerAt(int column, int row)
        {
            var (quarter, level) = (column / perQuarter % 4, row / perQuarter);
            var around = Outlines.Direction((quarter + (float)(column % perQuarter) / steps) * 90);
            var up = Outlines.Direction((level - 1 + (float)(row % perQuarter) / steps) * 90);
            var normal = new Vector3(around.X * up.X, up.Y, around.Y * up.X);
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, level * 2 - 1, quarter < 2 ? 1 : -1);
            return Corner(side * core + normal * radius, normal);
        }
    }

    public static Mesh Cube(float side, float? bevel = null) => Box(side, side, side, bevel);

    /// <summary>One flat face towards -z, as a sign that the player runs up to.</summary>
    public static Mesh Quad(float width, float height) => Flat(Outlines.Rectangle(width, height));

    /// <summary>One flat face upward.</summary>
    public static Mesh Floor(float width, float depth) => Quad(width, depth).Turn(90, 0, 0);

    public static Mesh Sphere(float radius, int sides = Sides) =>
        Lathe(Outlines.Arc(default, radius, -90, 90, RingsFor(sides) * 2), sides);

    /// <summary>The upper half of a sphere, closed below, with its base at y = 0.</summary>
    public static Mesh Dome(float radius, int sides = Sides) =>
        Lathe([Vector2.Zero, .. Outlines.Arc(default, radius, 0, 90, RingsFor(sides))], sides);

    /// <param name="height">From tip to tip.</param>
    public static Mesh Capsule(float radius, float height, int sides = Sides)
    {
        var reach = Vector3.UnitY * Math.Max(height / 2 - radius, 0);
        return Limb(-reach, reach, radius, radius, sides);
    }

    public static Mesh Cylinder(float radius, float height, float? bevel = null, int sides = Sides)
    {
        var edge = bevel ?? Math.Min(radius * 2, height) * BevelShare;
        var (inner, top) = (radius - edge, height / 2);
        return Lathe(Outlines.Points(0, -top, inner, -top, radius, edge - top, radius, top - edge, inner, top, 0, top), sides);
    }

    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = Sides) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    /// <summary>A cylinder with a hole through it.</summary>
    public static Mesh Pipe(float radius, float holeRadius, float height, float? bevel = null, int sides = Sides)
    {
        var wall = radius - holeRadius;
        var section = Outlines.Rectangle(wall, height, bevel ?? Math.Min(wall, height) * BevelShare, steps: 1);
        return Revolve(Outlines.Shifted(section, holeRadius + wall / 2, 0), isClosed: true, sides);
    }

    /// <summary>A ring that lies flat. <paramref name="radius"/> reaches to the middle of its body.</summary>
    public static Mesh Torus(float radius, float bodyRadius, int sides = 16, int bodySides = 6) =>
        Revolve(Outlines.Shifted(Outlines.Circle(bodyRadius, bodySides), radius, 0), isClosed: true, sides);

    /// <summary>A capsule between two points, as a finger or an arm, that may taper.</summary>
    public static Mesh Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var tip = new Vector2(0, Vector3.Distance(from, to));
        var rings = RingsFor(sides);
        return Lathe(
            [.. Outlines.Arc(default, radius, -90, 0, rings), .. Outlines.Arc(tip, endRadius ?? radius, 0, 90, rings)], sides)
            .AlongZ()
            .Transform(Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from)) * Matrix4x4.CreateTranslation(from));
    }

    private static int RingsFor(int sides) => Math.Max(2, sides / 4);
}
