using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The few-sided pieces that the themes make their scenery of. Each stands on y = 0, and has no underside.</summary>
internal static class ScenicParts
{
    /// <summary>Spins a profile of radius, y, radius, y and so on.</summary>
    public static Mesh Spun(int sides, params float[] profile) => Lathe(Outlines.Points(profile), sides);

    public static Mesh Pole(float radius, float height, int sides = 5) => Spun(sides, radius, 0, radius, height);

    public static Mesh Peak(float radius, float height, int sides = 6) => Spun(sides, radius, 0, 0, height);

    public static Mesh Block(float width, float height, float depth) => Box(width, height, depth, 0).Grounded();

    public static Mesh Mound(float radius, float height, int sides = 7) =>
        Spun(sides, radius, 0, radius * 0.72f, height * 0.7f, 0, height);

    public static Mesh Ball(float radius, int sides = 7) => Sphere(radius, sides).Grounded();

    public static Mesh Rock(float radius, float height) => Mound(radius, height, 5).Faceted();

    public static Mesh Crystal(float radius, float height) =>
        Spun(4, radius * 0.6f, 0, radius, height * 0.7f, 0, height).Faceted();

    /// <summary>Three of a thing, leaning apart.</summary>
    public static Mesh Cluster(Mesh one) =>
        one + one.Scale(0.65f).Turn(0, 40, -28).At(0.25f, 0, -0.1f) + one.Scale(0.5f).Turn(0, 10, 32).At(-0.25f, 0, -0.1f);

    public static Mesh Disc(float radius, int sides = 9) => Flat(Outlines.Circle(radius, sides)).Turn(90, 0, 0);

    /// <summary>A tower of rings in two colours by turns.</summary>
    public static Mesh Banded(float radius, float topRadius, float height, int bands, uint first, uint second, int sides = 6) =>
        Enumerable.Range(0, bands).Select(band => Spun(sides,
                float.Lerp(radius, topRadius, (float)band / bands), height * band / bands,
                float.Lerp(radius, topRadius, (band + 1f) / bands), height * (band + 1) / bands)
            .Paint(band % 2 == 0 ? first : second)).Merge();

    /// <summary>A cottage whose gable, door and windows face the character.</summary>
    public static Mesh House(uint wall, uint roof) =>
        Extrude(Outlines.Symmetric(Outlines.Points(1.4f, 0, 1.4f, 1.8f, 0, 3)), 2.8f, 0).Paint(wall)
        + Box(2.2f, 0.24f, 3.2f, 0).Paint(roof).Turn(0, 0, -40).At(0.78f, 2.46f, 0).Mirrored()
        + Quad(0.6f, 1.1f).Paint(0x7A4A26).At(0, 0.55f, -1.42f)
        + Quad(0.5f, 0.55f).Paint(0xFFE98A).At(0.85f, 1.2f, -1.42f).Mirrored().InSlot(1);

    extension(Mesh mesh)
    {
        /// <summary>A gradient over the mesh's height, from 0xRRGGBB to 0xRRGGBB.</summary>
        public Mesh Shaded(uint bottom, uint top) => mesh.Paint(Color.Hex(bottom), Color.Hex(top));

        /// <summary>With a soft shadow painted on a ground of that colour.</summary>
        public Mesh On(Color ground)
        {
            var radius = 0.62f * Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
            return mesh + Spun(8, radius, 0.04f, 0, 0.05f).Paint(point => ground.Darker(point.Y > 0.045f ? 0.55f : 0.1f))
                .At(0.2f * radius, 0, 0);
        }
    }
}
