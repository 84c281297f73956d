/*
 * Defines the effects of gates, locks and portals as static templates, each a named list of
 * sprays. The small meshes at the top are the particles' shapes, used next to the shared ones from
 * Sprays. EffectSetup assigns most of the templates to the particle manager, which is the link
 * between them and the game.
 */
using static TrigLoom.Content.Sprays;

namespace TrigLoom.Content;

/// <summary>The effects of gates, their locks, and portals.</summary>
public static class GateEffects
{
    /// <summary>
    /// The meshes stay above the templates, because static fields are set in order and a template
    /// takes its mesh as it is built. The scale stretches the ring by half along z into an oval
    /// link.
    /// </summary>
    private static readonly Mesh Link = Shapes.Torus(0.35f, 0.12f, sides: 6, bodySides: 3).Scale(1, 1, 1.5f);
    private static readonly Mesh Brick = Shapes.Box(1.3f, 0.55f, 0.65f, bevel: 0);

    /// <summary>
    /// A pale splintered star with a dark hole on it. The 0.02 offset in z keeps the two flat
    /// shapes out of one plane, where they would flicker.
    /// </summary>
    private static readonly Mesh BulletHole =
        Shapes.Flat(Outlines.Star(0.5f, 0.3f, 6)).Paint(0xF0C58A)
        + Shapes.Flat(Outlines.Circle(0.24f, 8)).At(0, 0, -0.02f).Paint(0x4A2A14);

    /// <summary>
    /// The second, smaller ring follows 0.07 seconds after the first. The single dot has speed 0
    /// and faces as the node does, so it marks the point of impact.
    /// </summary>
    public static readonly Template SkillGateHit = Effect(
        "Skill gate hit",
        Ring(0xFFFFFF, 1.3f),
        Ring(0xFFFFFF, 0.75f) with { Delay = 0.07f },
        Glitter(Dot, 1, 0.45f, 0, 0xFFFFFF) with { Life = 0.16f, Facing = Facing.Node },
        Glitter(Dot, 5, 0.13f, 4, 0xFFFFFF, 0xCFF4FF));

    /// <summary>
    /// Without gravity the sparks fly out straight instead of dropping.
    /// </summary>
    public static readonly Template PowerGateHit = Effect(
        "Power gate hit", Flash(0x38C6FF, 0.85f), Sparks(7, 7, 0xFFFFFF, 0x7DF3FF) with { Gravity = 0 });

    public static readonly Template Evolve = Effect(
        "Bullet evolves",
        Ring(0xFFE066, 3, 0.45f),
        Sparks(12, 11, 0xFFFFFF, 0xFFE066).AllRound() with { Radius = 0.4f, Gravity = 0, Size = (0.6f, 0.85f) },
        Glitter(Star, 7, 0.5f, 6.5f, 0xFFD23F, 0xFF8AD8, 0x7DF3FF) with { Life = (0.55f, 0.8f), Gravity = -1.5f });

    public static readonly Template MetalHit = Effect(
        "Metal hit",
        Flash(0xFFC533, 0.7f),
        Sparks(9, 8, 0xFFF6C8, 0xFFD23F) with { Drag = 3, Gravity = 12, EndColor = Color.Hex(0xFF6A1F) });

    public static readonly Template ChainBurst = Effect(
        "Chain bursts", Flash(0xFFE066, 1), Bits(Link, 7, 0.42f, 5, 0x95A0C4, 0x59628F), Sparks(6, 7, 0xFFF6C8, 0xFFB020));

    /// <summary>
    /// The hole is one motionless particle lying in the node's plane; it lasts 0.6 seconds.
    /// </summary>
    public static readonly Template WoodHit = Effect(
        "Wood hit",
        new Spray(BulletHole, Soft) { Life = 0.6f, Size = (0.3f, 0.38f), Growth = Linger, Facing = Facing.Node, Spin = 1 },
        Bits(Splinter, 7, 0.32f, 4.5f, 0xE0A35C, 0xB9773A, 0xF5D29B),
        Puffs(3, 0.28f, 0xF3DDB8));

    // Laid flat, an effect's +y points back at the shooter and its +z up.
    public static readonly Template BrickHit = Effect(
        "Brick hit",
        Bits(Brick, 6, 0.22f, 4.5f, 0xD9573B, 0xB8432D, 0xF0825C) with { Direction = new Vector3(0, 1, 0.8f) },
        Puffs(5, 0.42f, 0xF2B79C, 0xFAD9C6) with { Direction = Vector3.UnitY });

    /// <summary>
    /// Thrown back at the shooter and upwards by about 31 degrees, a little flatter than the bricks
    /// at about 39.
    /// </summary>
    public static readonly Template ConcreteHit = Effect(
        "Concrete hit",
        Bits(Crystal, 8, 0.26f, 5, 0x9AA3B5, 0x747D92, 0xC3C9D6) with { Direction = new Vector3(0, 1, 0.6f) },
        Puffs(6, 0.52f, 0xD5D9E2, 0xEEF0F5) with { Direction = Vector3.UnitY, Life = (0.45f, 0.7f) });

    /// <summary>
    /// Spread starts above zero, at 5 and 10 degrees, so nothing flies exactly along the axis.
    /// </summary>
    public static readonly Template Shredder = Effect(
        "Shredder",
        Sparks(5, 7, 0xFFE066, 0xFF9F2E) with { Direction = Vector3.UnitY, Spread = (5, 40), Drag = 2, Gravity = 12 },
        Bits(Chunk, 4, 0.13f, 4.5f, 0xFFD23F, 0xC3C9D6) with { Direction = Vector3.UnitY, Spread = (10, 40) });

    /// <summary>
    /// Runs inwards: the twinkles start at radius 0.6 with a negative speed, and the ring shrinks.
    /// </summary>
    public static readonly Template BulletPortal = Effect(
        "Bullet through portal",
        Ring(0xC77DFF, 1.1f) with { Growth = Shrink },
        Glitter(Twinkle, 6, 0.3f, -2.6f, 0xE9C8FF, 0x7DF3FF) with { Radius = 0.6f, Life = 0.3f });

    /// <summary>
    /// Here the twinkles move outwards and, with negative gravity, drift up; the second ring trails
    /// by 0.1 seconds.
    /// </summary>
    public static readonly Template GatePortal = Effect(
        "Gate through portal",
        GameSounds.Portal,
        volume: 1,
        Ring(0xB45CFF, 3.2f, 0.4f),
        Ring(0x7DF3FF, 2.3f, 0.4f) with { Delay = 0.1f },
        Glitter(Twinkle, 12, 0.5f, 4, 0xE9C8FF, 0xB45CFF, 0xFFFFFF) with { Radius = 0.7f, Gravity = -3, Life = (0.5f, 0.75f) });
}
