/*
 * Builds the cylinder's hub and its skins. A skin joins one shape's sleeves, already turned and
 * placed for every slot, with two materials: body covers the plain parts, and rim covers whatever
 * is put in slot 1, such as the mouth and the ornaments.
 */
using TrigLoom.Game;
using static TrigLoom.Content.GunParts;

namespace TrigLoom.Content;

/// <summary>
/// The values index Sleeves, so they must run from 0 without gaps.
/// </summary>
internal enum SleeveShape
{
    Round,
    Nut,
    Keg,
    Rocket,
    Crystal,
    Spiked,
    Finned,
}

/// <summary>The cylinder: a hub, and one sleeve for each slot of the <see cref="CylinderLayout"/>.</summary>
internal static class MagazineModels
{
    private const float End = CylinderLayout.Length / 2;
    /// <summary>
    /// At -0.215, just ahead of the back end at -0.25; the mouth's bevel fills the 0.035 between.
    /// </summary>
    private const float Shoulder = 0.035f - End;
    private const float Radius = 0.175f;
    private const float Bore = 0.125f;
    private const int Sides = 10;

    public static readonly Mesh Hub = Turned(6, 0, -End - 0.03f, 0.07f, -End - 0.03f, 0.09f, Shoulder).Paint(Silver)
        + Turned(6, 0, Shoulder, 0.2f, Shoulder).Paint(Gunmetal);

    /// <summary>
    /// A shape is built on first use, and its skins then share the meshes.
    /// </summary>
    private static readonly Lazy<Mesh[]>[] Sleeves =
        [.. Enum.GetValues<SleeveShape>().Select(shape => new Lazy<Mesh[]>(() => InEverySlot(Sleeve(shape))))];

    /// <summary>
    /// Must stay below Sleeves: static fields are set in textual order, and Skin reads that array.
    /// </summary>
    public static readonly MagazineSkin Standard = Skin(
        SleeveShape.Round,
        new Material(Color.Hex(0x7686BD)) { Gloss = 0.75f },
        new Material(Color.Hex(Gunmetal)) { Gloss = 0.6f });

    public static MagazineSkin Skin(SleeveShape shape, Material body, Material rim) =>
        new([.. Sleeves[(int)shape].Value.Select(sleeve => new Model(sleeve, body, rim))]);

    /// <summary>With its top turned away from the axis: copies of one sleeve, which go to the graphics card together.</summary>
    private static Mesh[] InEverySlot(Mesh sleeve) =>
    [
        .. Enumerable.Range(0, PlayerAttackController.SlotCount).Select(CylinderLayout.ChamberCenter).Select(center =>
        {
            // Measured from +y: a center straight up gives 0, one to the right -90.
            var outward = Rotations.FromEuler(0, 0, float.RadiansToDegrees(MathF.Atan2(-center.X, center.Y)));
            return sleeve.Copy(Matrix4x4.CreateFromQuaternion(outward) * Matrix4x4.CreateTranslation(center));
        }),
    ];

    // No camera sees a sleeve from the front, so that end is left open.
    private static Mesh Sleeve(SleeveShape shape) => shape switch
    {
        SleeveShape.Nut => (Turned(6, 0.19f, Shoulder, 0.19f, End) + Mouth(6, 0.19f)).Faceted(),
        SleeveShape.Keg => Turned(8, Radius, Shoulder, 0.225f, 0, 0.15f, End) + Mouth(8),
        SleeveShape.Rocket => Tube() + Turned(Sides, Radius, End, 0, End + 0.3f).InSlot(1),
        SleeveShape.Crystal => (Turned(6, 0.18f, Shoulder, 0.225f, 0.1f, 0, End + 0.22f) + Mouth(6, 0.18f)).Faceted(),
        SleeveShape.Spiked => Tube() + Shapes.Lathe(Outlines.Points(0.09f, 0.15f, 0, 0.35f), 5).InSlot(1),
        SleeveShape.Finned => Tube() + Profile(0.04f, bevel: 0, -0.2f, 0.15f, End, 0.15f, -0.24f, 0.31f).InSlot(1),
        _ => Tube(),
    };

    private static Mesh Tube() => Turned(Sides, Radius, Shoulder, Radius, End) + Mouth(Sides);

    /// <summary>
    /// A bevel narrows to the bore, then a dark cone sinks back to the axis. Sides and radius must
    /// match the sleeve's, or a gap shows at the shoulder.
    /// </summary>
    private static Mesh Mouth(int sides, float radius = Radius) =>
        (Turned(sides, Bore, -End, radius, Shoulder) + Turned(sides, 0, Shoulder, Bore, -End).Paint(0x3A3A4A)).InSlot(1);
}
