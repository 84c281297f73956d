using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>How a glove ends at the wrist.</summary>
internal enum GloveCut
{
    Band,
    Gauntlet,
    Furry,
    Spiked,
}

/// <summary>A right hand closed on the grip, and its arm. The meshes lie about the middle of the cylinder.</summary>
internal static class HandModels
{
    private const float BareArmLength = 1.15f;

    /// <summary>Long enough to leave the picture of every camera.</summary>
    private const float ArmLength = 4;

    public static readonly Color SkinTone = Color.Hex(0xFFBE94);

    /// <summary>Where the hand turns on the forearm.</summary>
    public static readonly Vector3 Wrist = new(0.13f, -0.56f, -1.36f);

    /// <summary>The place on a glove's texture that shows best.</summary>
    public static readonly Vector2 BackOfHand = new(0.57f, 0.55f);

    /// <summary>Darkens each finger's underside, which parts it from the next.</summary>
    private static readonly Color Crease = Color.Hex(0xC9969A);

    private static readonly Vector3 ArmTurn = new(2, -13, 0);

    private static readonly Mesh Palm = Loft(
        10,
        new(0.14f, -0.56f, -1.46f, 0.14f), new(0.12f, -0.56f, -1.31f, 0.19f, 1.1f), new(0.09f, -0.55f, -1.16f, 0.27f, 1.1f),
        new(0.11f, -0.55f, -1, 0.265f, 1.22f), new(0.18f, -0.55f, -0.84f, 0.17f, 1.85f), new(0.2f, -0.55f, -0.76f, 0.09f, 2.9f),
        new(0.2f, -0.55f, -0.74f, 0));

    private static readonly Mesh Thumb = Finger(
        0.135f, 0.088f, new(0, -0.5f, -1.22f), new(-0.17f, -0.35f, -1.06f), new(-0.22f, -0.25f, -0.88f), new(-0.19f, -0.21f, -0.71f));

    private static readonly Mesh TriggerFinger = Finger(
        0.11f, 0.075f, new(0.16f, -0.36f, -1.02f), new(0.24f, -0.28f, -0.8f), new(0.25f, -0.3f, -0.6f), new(0.15f, -0.38f, -0.48f));

    private static readonly Mesh Fingers = Thumb + TriggerFinger
        + CurledFinger(-0.5f, -0.85f, 0.086f) + CurledFinger(-0.66f, -0.9f, 0.083f) + CurledFinger(-0.81f, -0.95f, 0.075f);

    public static readonly Mesh Hand = Palm + Fingers;

    /// <summary>Along z, with the wrist at the origin. It carries the tattoo.</summary>
    public static readonly Mesh BareArm = Loft(
        10,
        new(0, 0, -BareArmLength, 0.255f), new(0, 0, -0.7f, 0.245f), new(0, 0, -0.25f, 0.19f),
        new(0, 0, 0, 0.175f), new(0, 0, 0.1f, 0.12f));

    /// <summary>The rolled end of the sleeve, placed as <see cref="BareArm"/> is.</summary>
    public static readonly Mesh Roll = GunParts.Turned(10, 0, -0.22f, 0.29f, -0.22f, 0.325f, -0.12f, 0.31f, 0.02f, 0.24f, 0.06f)
        .At(0, 0, -BareArmLength).Paint(0xF1F4FD);

    public static readonly Mesh Forearm = OnWrist(BareArm);

    public static readonly Mesh Sleeve = OnWrist(Roll
        + GunParts.Turned(10, 0.4f, -ArmLength, 0.34f, -1.8f, 0.29f, -BareArmLength - 0.15f).Paint(0x3F6FE0));

    /// <summary>Shared, so a tattoo goes on a copy of it.</summary>
    public static readonly Material Skin = new(SkinTone) { TextureIsDecal = true, Gloss = 0.12f };

    private static readonly Lazy<Mesh>[] Gloves =
    [
        .. Enum.GetValues<GloveCut>()
            .Select(cut => new Lazy<Mesh>(() => Palm + Fingers.InSlot(1) + OnWrist(Cuff(cut)).InSlot(2))),
    ];

    /// <summary>Takes the place of the bare hand. Its slots are the back, the fingers and the cuff.</summary>
    public static Mesh Glove(GloveCut cut) => Gloves[(int)cut].Value;

    /// <summary>Takes a mesh from the arm's own axis to its place behind the hand.</summary>
    private static Mesh OnWrist(Mesh mesh) => mesh.Turn(ArmTurn.X, ArmTurn.Y, ArmTurn.Z).At(Wrist);

    /// <summary>Goes round the front of the grip, whose middle is at that y and z, and ends on its left.</summary>
    private static Mesh CurledFinger(float y, float z, float radius) => Finger(
        radius * 1.1f, radius,
        new(0.25f, y, z), new(0.19f, y, z + 0.2f), new(-0.03f, y, z + 0.25f),
        new(-0.23f, y, z + 0.13f), new(-0.28f, y, z - 0.08f));

    private static Mesh Finger(float rootRadius, float tipRadius, params Vector3[] joints)
    {
        var onward = (joints[^1] - joints[^2]).Normalized() * tipRadius;
        return Loft(6,
        [
            .. joints.Select((joint, i) => Around(joint, float.Lerp(rootRadius, tipRadius, i / (joints.Length - 1f)))),
            Around(joints[^1] + 0.65f * onward, 0.7f * tipRadius),
            Around(joints[^1] + onward, 0),
        ]).WithVertices(vertex => vertex with { Paint = Color.Lerp(Crease, Color.White, Lit(vertex.Normal)) });

        static float Lit(Vector3 normal) => Math.Clamp(normal.Y + 0.5f, 0, 1);

        static Rib Around(Vector3 point, float radius) => new(point.X, point.Y, point.Z, radius);
    }

    private static Mesh Cuff(GloveCut cut) => cut switch
    {
        GloveCut.Gauntlet => GunParts.Turned(10, 0, -0.16f, 0.31f, -0.24f, 0.32f, -0.19f, 0.22f, 0.02f, 0.19f, 0.1f),
        GloveCut.Furry => Sphere(0.115f, 5).At(0, 0.19f, -0.03f).AroundZ(7),
        GloveCut.Spiked => Cuff(GloveCut.Band) + Lathe(Outlines.Points(0.07f, 0.21f, 0, 0.39f), 4).At(0, 0, -0.02f).AroundZ(7),
        _ => GunParts.Turned(10, 0, -0.12f, 0.22f, -0.12f, 0.24f, -0.02f, 0.225f, 0.07f, 0.18f, 0.09f),
    };
}
