using static TrigLoom.Content.Sprays;

namespace TrigLoom.Content;

/// <summary>The confetti and fireworks of the finish.</summary>
public static class FinishEffects
{
    private static readonly Spray Confetti = Bits(Confetto, 45, 0.36f, 16, 0xFF5D8F, 0x38C6FF, 0xFFD23F, 0x6BF178, 0xFFFFFF) with
    {
        Material = Soft,
        Life = (1.6f, 2.4f),
        Spread = (0, 24),
        Speed = (6, 17),
        Drag = 3,
        Gravity = 2,
        Growth = Linger,
    };

    /// <summary>From both kerbs, in over the track.</summary>
    public static readonly Template Cannons = Effect("Confetti cannons", GameSounds.Fanfare, volume: 0.7f, Cannon(-1), Cannon(1));

    /// <summary>Never ends. The lives share no beat, so that the bursts come in ever new orders.</summary>
    public static readonly Template Fireworks = new("Fireworks", node => node.Add(new ParticleEffect(
        Rocket(-5.2f, 4.6f, 1.3f, 0xFF3D8B), Rocket(4.6f, 5.2f, 1.7f, 0xFFC21F),
        Rocket(-1.6f, 6, 1.9f, 0x22D3FF), Rocket(6.4f, 3.8f, 1.1f, 0x6BF13C))
    { Loops = true }));

    private static Spray Cannon(int side) =>
        Confetti with { Origin = Vector3.UnitX * side * TrackLayout.HalfWidth, Direction = new Vector3(-0.3f * side, 1, 0.5f) };

    private static Spray Rocket(float x, float y, float seconds, uint rgb) => Glitter(Star, 22, 0.9f, 8, rgb, rgb, 0xFFFFFF) with
    {
        Origin = new Vector3(x, y, 0),
        Delay = seconds - 1,
        Life = seconds,
        Spread = (35, 90),
        Speed = (7, 8),
        Drag = 3.6f,
        Gravity = 1.2f,
        Growth = new Curve((0, 0.3f), (0.12f, 1), (0.5f, 0.8f), (0.8f, 0), (1, 0)),
    };
}
