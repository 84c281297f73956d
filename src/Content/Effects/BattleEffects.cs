/*
 * Defines battle effects as shared static templates. Most are lists of sprays from the Sprays
 * helpers, where a with-expression replaces only the values it names and leaves the helper's
 * others in force. The damage text is different: it builds a text node with its own animation.
 * EffectSetup passes several of these templates to the particle manager.
 */
using static TrigLoom.Content.Sprays;

namespace TrigLoom.Content;

/// <summary>The effects of enemies, barrels and the walls of the finish.</summary>
public static class BattleEffects
{
    private const float DamageRise = 1.3f;

    /// <summary>
    /// A pair for Life is a range, while a single number elsewhere, as in the flash of Blast, fixes
    /// it.
    /// </summary>
    public static readonly Template EnemyHit = Effect(
        "Enemy hit",
        GameSounds.EnemyHit,
        volume: 0.9f,
        Flash(0xFFE066, 1.1f),
        Bits(Ball, 8, 0.2f, 5, 0xFF4D6D, 0xFFFFFF) with { Life = (0.35f, 0.5f) },
        Glitter(Star, 3, 0.3f, 4, 0xFFE066));

    // Laid flat, an effect's +y points back at the shooter and its +z up.
    public static readonly Template BarrelHit = Effect(
        "Barrel hit",
        GameSounds.BarrelHit,
        volume: 0.9f,
        Sparks(5, 6, 0xFFF6C8, 0xFF9F2E) with { Direction = Vector3.UnitY },
        Puffs(12, 0.36f, 0xFFE066, 0xFFB020) with
        {
            Direction = new Vector3(0, 1, 0.4f),
            Spread = (0, 25),
            Speed = (2, 3),
            Delay = (0, 0.45f),
            Gravity = -7,
            Material = Glowing,
            EndColor = Color.Hex(0xF0401F),
        });

    /// <summary>
    /// Staged by time: flash and fire start at once, and the grey puffs wait 0.12 to 0.25 seconds
    /// so that they follow the fire. Their negative gravity makes them rise.
    /// </summary>
    public static readonly Template Blast = Effect(
        "Blast",
        GameSounds.Blast,
        volume: 1.4f,
        Flash(0xFFB020, 4) with { Life = 0.18f },
        Puffs(11, 1.9f, 0xFFF0A0, 0xFFB020) with { Spread = (0, 150), Material = Glowing, EndColor = Color.Hex(0xF0401F) },
        Puffs(7, 0.85f, 0x9C97B8, 0xC4C0D8) with
        {
            Direction = Vector3.UnitY,
            Spread = (10, 70),
            Delay = (0.12f, 0.25f),
            Life = (0.6f, 0.8f),
            Gravity = -4,
        },
        Sparks(14, 20, 0xFFF6C8, 0xFF9F2E) with { Spread = (20, 160), Size = (0.7f, 1.1f), Life = (0.35f, 0.55f) },
        Bits(Shard, 8, 0.5f, 9, 0xE5484D, 0x444B66) with { Direction = Vector3.UnitY });

    /// <summary>
    /// The origins are staggered in depth, chunks at -0.5, ring at -0.8 and puffs at -1.1, so the
    /// layers do not all start in one plane.
    /// </summary>
    public static readonly Template WallBurst = Effect(
        "Wall bursts",
        Ring(0xFFFFFF, 2.8f) with { Origin = new Vector3(0, 0, -0.8f) },
        Bits(Chunk, 16, 0.55f, 6.5f, 0x4A459E, 0x363080, 0xFFD23F).Upward(85) with
        {
            Scatter = new Vector3(0.5f, 0.2f, 0.5f),
            Origin = -0.5f * Vector3.UnitZ,
        },
        Puffs(5, 0.6f, 0xFFFFFF, 0xE4E8F2).AllRound() with { Origin = -1.1f * Vector3.UnitZ });

    public static readonly Template DamageText = new("Damage text", node =>
    {
        var text = node.AddWorldText("Amount", "-1", size: 0.8f);
        (text.Color, text.FacesCamera, text.IsOnTop) = (Color.Hex(0xFF5A4D), true, true);
        // Being the default state, Rise needs no call to start. Growth to full size takes 0.25
        // seconds alongside a climb of 0.9; the shrink starts at 0.7, overlaps the end of the
        // climb and finishes at 0.95.
        node.Add(new Animator { DefaultState = "Rise" }).Define("Rise", clip => clip
            .Then(Tweens.Value(text, 0.3f, 1, 0.25f, scale => text.Scale(scale)).Eased(Ease.OutBack))
            .With(text.Node.TweenLocalMoveY(DamageRise, 0.9f).Eased(Ease.OutCubic))
            .At(0.7f, text.Node.TweenScale(0, 0.25f).Eased(Ease.InBack)));
    });
}
