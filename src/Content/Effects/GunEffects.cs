/*
 * Defines the effects shown on the character's guns, as static templates that EffectSetup gives to
 * the particle manager. Sprays that must follow a running gun carry the KeepingUp drift; drift
 * belongs to a single spray, so a new layer needs it set again or it falls behind the others.
 */
using static TrigLoom.Content.Sprays;

namespace TrigLoom.Content;

/// <summary>The effects on the character's own guns. They are close to the camera, and so are small.</summary>
public static class GunEffects
{
    // The gun runs on under a flash that stays where it was set off.
    private static readonly Vector3 KeepingUp = new(0, 0, 4);

    /// <summary>
    /// The points are pairs of radius and height: closed at -0.15, widest with 0.2 at 0.12, and a
    /// tip at 1. AlongZ then lays the long axis forward.
    /// </summary>
    private static readonly Mesh Flame = Shapes.Lathe(Outlines.Points(0, -0.15f, 0.2f, 0.12f, 0, 1), 6)
        .Paint(Color.Hex(0xFFF7C2), Color.Hex(0xFF8A1F)).AlongZ();

    private static readonly Mesh Arrow = Shapes.Flat(Outlines.Arrow(0.75f, 1));

    /// <summary>
    /// Flash and flame are gone within 0.13 seconds. The puffs start 0.05 late and last up to 0.33,
    /// so smoke outlives the fire. The default origin puts the flash exactly at the node.
    /// </summary>
    public static readonly Template Muzzle = Effect(
        "Muzzle flash",
        GameSounds.Shot,
        volume: 0.4f,
        Flash(0xFF9A1F, 1.05f) with { Life = 0.12f, Origin = default, Drift = KeepingUp },
        new Spray(Flame, Glowing) { Life = 0.13f, Size = (1.3f, 1.6f), Growth = Pop, Facing = Facing.Node, Drift = KeepingUp },
        Puffs(3, 0.26f, 0xFFFFFF).AllRound() with
        {
            Delay = 0.05f,
            Life = (0.2f, 0.28f),
            Speed = (2.5f, 3.5f),
            Drift = KeepingUp,
        },
        Sparks(4, 8, 0xFFE066, 0xFF9F2E).Upward(50) with { Life = (0.1f, 0.18f), Size = (0.25f, 0.4f), Drift = KeepingUp });

    public static readonly Template Placement = Effect(
        "Placement",
        Ring(0xFFFFFF, 0.9f, 0.22f) with { Drift = KeepingUp },
        Glitter(Twinkle, 6, 0.24f, 3, 0xFFFFFF, 0xFFE066) with { Life = (0.22f, 0.34f), Drift = KeepingUp });

    /// <summary>
    /// These sprays have no drift and stay where they were set off. The single twinkle has speed 0
    /// and sits 0.12 along z from the ring.
    /// </summary>
    public static readonly Template BulletPlacement = Effect(
        "Bullet placement",
        Ring(0x7DF3FF, 0.45f, 0.25f),
        Glitter(Twinkle, 1, 0.5f, 0, 0xFFFFFF) with { Origin = new Vector3(0, 0, 0.12f), Life = 0.28f },
        Glitter(Dot, 5, 0.07f, 1.6f, 0x7DF3FF, 0xFFFFFF).Upward(80));

    /// <summary>
    /// The arrows start with speed 0, and gravity of -5 alone lifts them, so they gather pace as
    /// they climb. Spin 0 keeps them pointing the right way. The two rings get their own delays of
    /// up to 0.15 seconds.
    /// </summary>
    public static readonly Template Upgrade = Effect(
        "Upgrade",
        GameSounds.Upgrade,
        volume: 1,
        Ring(0x6BF178, 1.7f, 0.45f) with { Count = 2, Delay = (0, 0.15f), Drift = Vector3.UnitY },
        Glitter(Arrow, 6, 0.3f, 0, 0x3DDC5A, 0x9CFF8A).AllRound() with
        {
            Radius = 0.5f,
            Gravity = -5,
            Delay = (0, 0.2f),
            Life = 0.6f,
            Spin = 0,
        },
        Glitter(Twinkle, 8, 0.2f, 3.5f, 0xFFFFFF, 0xD6FFB8).Upward(80));

    /// <summary>
    /// The layers end in turn: stars by 0.85 seconds, confetti by 1.3. Strong drag with light
    /// gravity makes the confetti burst out and then float down.
    /// </summary>
    public static readonly Template NewGun = Effect(
        "New gun",
        GameSounds.Fanfare,
        volume: 1,
        Ring(0xFFD23F, 2.6f, 0.5f),
        Ring(0xFFFFFF, 1.8f, 0.5f) with { Delay = 0.1f, Drift = Vector3.UnitY },
        Sparks(12, 8, 0xFFF3B0, 0xFFD23F).AllRound() with { Radius = 0.3f, Gravity = 0 },
        Glitter(Star, 8, 0.34f, 6, 0xFFD23F, 0xFFF3B0).AllRound() with { Life = (0.6f, 0.85f) },
        Bits(Confetto, 30, 0.15f, 7, 0xFF5D8F, 0x38C6FF, 0xFFD23F, 0x6BF178).Upward(80) with
        {
            Life = (0.9f, 1.3f),
            Drag = 3.5f,
            Gravity = 3,
        });
}
