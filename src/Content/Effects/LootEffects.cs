/*
 * Starts from the ready-made sprays of Sprays, changes some of their settings and hands them to
 * Effect, which wraps them in a template. A with expression changes a copy, so Chips and Rubble
 * can serve two templates each without one altering the other. Static fields are set from top to
 * bottom, so the tints, meshes, BlockTop, Chips and Rubble must stay above the templates that use
 * them, which would otherwise take them up before they are set.
 */
using static TrigLoom.Content.Sprays;

namespace TrigLoom.Content;

/// <summary>The effects of what is shot to pieces for its contents: blocks, ice, glass and coins.</summary>
public static class LootEffects
{
    private static readonly uint[] GlassTints = [0xFFFFFF, 0x7FDCFF, 0x3FB4F0];
    private static readonly uint[] IceTints = [0xE6FBFF, 0x9BE1FF, 0x5CC0F5];

    private static readonly Mesh Coin =
        Shapes.Cylinder(0.5f, 0.14f, bevel: 0, sides: 10).Paint(0xFFB81F)
        + Shapes.Cylinder(0.34f, 0.18f, bevel: 0, sides: 8).Paint(0xFFE066);

    private static readonly Mesh Crack = Shapes.Flat(Outlines.Star(0.5f, 0.06f, 7));
    /// <summary>
    /// The copies are turned by 360 * i / 3, so the bars lie at 0, 120 and 240 degrees.
    /// </summary>
    private static readonly Mesh Snowflake = Shapes.Quad(0.14f, 1).AroundZ(3);

    // A block's hit is set off at its middle, inside it. It bursts from the top instead, clear of the number.
    private static readonly Vector3 BlockTop = new(0, 0.8f, -0.4f);

    private static readonly Spray Chips =
        Bits(Chunk, 6, 0.22f, 5, 0xFFD23F, 0xFFA52E) with { Origin = BlockTop, Radius = 0.2f, Direction = Vector3.UnitY };

    private static readonly Spray Rubble =
        Bits(Chunk, 14, 0.4f, 6.5f, 0xFFFFFF, 0xDDDDDD) with { TakesMaterial = true, Direction = Vector3.UnitY };

    /// <summary>
    /// The clip picks the overload of Effect that adds a SoundSource. Both sprays need the same
    /// Drift, or the glitter would part from the coins.
    /// </summary>
    public static readonly Template Money = Effect(
        "Money",
        GameSounds.Coin,
        volume: 0.7f,
        Bits(Coin, 6, 0.3f, 5, 0xFFFFFF) with { Direction = Vector3.UnitY, Spread = (10, 35), Drift = 3 * Vector3.UnitZ },
        Glitter(Twinkle, 6, 0.34f, 3.5f, 0xFFFFFF, 0xFFE066) with { Drift = 3 * Vector3.UnitZ });

    /// <summary>
    /// The ring keeps its own origin, as only the puffs and chips are moved to BlockTop.
    /// </summary>
    public static readonly Template BlockHit = Effect(
        "Block hit",
        Puffs(4, 0.45f, 0xFFFFFF) with { Origin = BlockTop, Radius = 0.45f, Direction = Vector3.UnitY },
        Chips,
        Ring(0xFFD23F, 3, 0.22f));

    public static readonly Template LightBlockHit = Effect(
        "Light block hit",
        Chips with { Count = 3 },
        Glitter(Twinkle, 3, 0.45f, 3, 0xFFD23F) with { Origin = BlockTop, Radius = 0.45f });

    public static readonly Template BlockBurst = Effect(
        "Block bursts", Flash(0xFFE066, 1.7f), Rubble, Puffs(7, 0.65f, 0xFFFFFF, 0xFFF4D6), Glitter(Star, 5, 0.36f, 7, 0xFFD23F));

    /// <summary>
    /// Count alone would leave the ranges that Bits worked out for Rubble, 0.22 to 0.4 in size and
    /// 3.575 to 6.5 in speed, so both are replaced too.
    /// </summary>
    public static readonly Template LightBlockBurst = Effect(
        "Light block bursts", Rubble with { Count = 6, Size = (0.18f, 0.3f), Speed = (3, 5) }, Puffs(3, 0.5f, 0xFFFFFF));

    /// <summary>
    /// A speed of 0 makes the range 0 to 0, so the twinkle stays put. Upward(85) spreads the shards
    /// from 21.25 to 85 degrees.
    /// </summary>
    public static readonly Template GlassHit = Effect(
        "Glass hit",
        Glitter(Twinkle, 1, 0.9f, 0, 0xFFFFFF) with { Life = 0.18f },
        Bits(Shard, 6, 0.36f, 3.5f, GlassTints).Upward(85) with { Material = Soft });

    public static readonly Template GlassShiver = Effect(
        "Glass shivers",
        Glitter(Twinkle, 6, 0.36f, 0.5f, GlassTints) with
        {
            Radius = 0.75f,
            Spread = (30, 100),
            Delay = (0, 0.15f),
            Life = 0.28f,
        });

    /// <summary>
    /// Linger holds the crack at full size from 6 to 75 percent of its life, here from about 0.05
    /// to 0.68 seconds.
    /// </summary>
    public static readonly Template GlassDoorHit = Effect(
        "Glass door hit",
        new Spray(Crack, Glowing)
        {
            Life = 0.9f,
            Origin = new Vector3(0, 0, -0.08f),
            Size = (0.7f, 0.9f),
            Growth = Linger,
            Facing = Facing.Node,
            Spin = 1,
        },
        Bits(Shard, 4, 0.2f, 3, GlassTints) with { Material = Soft });

    public static readonly Template GlassBurst = Effect(
        "Glass bursts",
        Ring(0xFFFFFF, 3),
        Bits(Shard, 22, 0.48f, 6, GlassTints) with
        {
            Material = Soft,
            Radius = 0.5f,
            Direction = Vector3.UnitY,
            Spread = (15, 110),
        },
        Glitter(Twinkle, 8, 0.5f, 7, 0xFFFFFF));

    /// <summary>
    /// Puffs rise by default, with a gravity of -1.5. The positive value makes this frost sink.
    /// </summary>
    public static readonly Template IceHit = Effect(
        "Ice hit",
        Puffs(4, 0.36f, 0xE6FBFF) with { Radius = 0.8f, Gravity = 2 },
        Glitter(Snowflake, 6, 0.28f, 2.5f, 0xFFFFFF, 0xBFF0FF) with { Radius = 0.85f, Gravity = 2.5f, Life = (0.5f, 0.75f) });

    public static readonly Template IceBurst = Effect(
        "Ice bursts",
        Bits(Crystal, 16, 0.52f, 6, IceTints) with { Radius = 0.5f, Direction = Vector3.UnitY, Spread = (15, 100) },
        Puffs(7, 0.7f, 0xFFFFFF, 0xD9F6FF),
        Glitter(Snowflake, 8, 0.42f, 8, 0xFFFFFF) with { Gravity = 2, Life = (0.7f, 1) });
}
