using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The shapes, colours and parts that all guns share. Guns point along +z.</summary>
internal static class GunParts
{
    public const uint Silver = 0xB4C2EA;
    public const uint Gunmetal = 0x39406B;
    public const uint Brass = 0xFFC23D;
    public const uint Walnut = 0xB5602A;

    /// <summary>Round about z, from pairs of radius and z that run from back to front.</summary>
    public static Mesh Turned(int sides, params float[] profile) => Lathe(Outlines.Points(profile), sides).AlongZ();

    /// <summary>A plate as seen from the side, from pairs of z and y.</summary>
    public static Mesh Profile(float thickness, float bevel, params float[] outline) =>
        Extrude(Outlines.Points(outline), thickness, bevel).Turn(0, -90, 0);

    /// <summary>A plate as seen from above, from the pairs of x and z of its right half.</summary>
    public static Mesh Plan(float thickness, float bevel, params float[] rightHalf) =>
        Extrude(Outlines.Symmetric(Outlines.Points(rightHalf)), thickness, bevel).AlongZ();

    /// <summary>The blade at the end of a barrel.</summary>
    public static Mesh Sight(float y, float z) => Profile(0.05f, bevel: 0, -0.18f, 0, 0, 0, 0, 0.11f, -0.06f, 0.11f).At(0, y, z);

    /// <summary>The dark hole in a muzzle.</summary>
    public static Mesh Bore(float radius, float z) => Turned(6, radius, z + 0.004f, 0, z + 0.004f).Paint(Palette.Ink);

    public static Mesh Grip(uint color) =>
        Profile(0.24f, 0.06f, -0.7f, -0.3f, -0.76f, -0.62f, -0.76f, -0.96f, -1.13f, -0.96f, -1.1f, -0.6f, -0.98f, -0.28f)
            .Paint(color);

    /// <summary>The cradle that joins grip and cylinder. It keeps low, so that the player sees the bullets over it.</summary>
    public static Mesh Breech(uint color) =>
        (Profile(0.24f, 0.04f, -0.42f, -0.5f, -0.62f, -0.13f, -0.88f, -0.13f, -1.06f, -0.3f, -0.7f, -0.5f)
            + Plan(0.14f, 0.04f, 0.12f, -0.72f, 0.36f, -0.2f, 0.14f, 0.3f).At(0, -0.55f, 0)).Paint(color);
}
