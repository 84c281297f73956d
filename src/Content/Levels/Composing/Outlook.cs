namespace TrigLoom.Content;

/// <summary>What a player who watches no ads and buys nothing can be expected to have, at some point of some level.</summary>
/// <param name="Power">Of a loaded bullet.</param>
/// <param name="Period">Seconds between shots.</param>
/// <param name="Bullets">In one shot, on average.</param>
/// <param name="Purse">What an ordinary money prize should pay, to keep up with the cost of upgrades.</param>
internal readonly record struct Outlook(float Power, float Period, float Bullets, float Purse)
{
    /// <summary>How long a row is under fire, less a moment to take aim.</summary>
    private const float SecondsOnTarget = 2.4f;

    private const float PeriodGain = 0.12f;
    private const float LeastPeriod = 0.2f;
    private const float BulletsGain = 0.2f;

    /// <summary>A little short of what the bot has. The last is where the loop begins, and holds all the way round it.</summary>
    private static readonly (int Level, Outlook Start)[] Milestones =
    [
        (1, new(Power: 1, Period: 0.65f, Bullets: 1, Purse: 15)),
        (10, new(5.5f, 0.58f, 1.15f, 90)),
        (20, new(8, 0.53f, 1.2f, 300)),
        (35, new(11, 0.49f, 1.3f, 600)),
        (55, new(14, 0.44f, 1.35f, 1000)),
        (130, new(28, 0.31f, 1.6f, 1600)),
        (400, new(90, 0.3f, 2, 3000)),
    ];

    public static Outlook AtStartOf(int level)
    {
        var next = Array.FindIndex(Milestones, milestone => milestone.Level > level);
        if (next < 0) return Milestones[^1].Start;

        var ((fromLevel, from), (toLevel, to)) = (Milestones[next - 1], Milestones[next]);
        var share = (float)(level - fromLevel) / (toLevel - fromLevel);
        return new(Mix(from.Power, to.Power), Mix(from.Period, to.Period), Mix(from.Bullets, to.Bullets),
            Mix(from.Purse, to.Purse));

        float Mix(float early, float late) => early + (late - early) * share;
    }

    /// <summary>That share of the hits that the player can land on one row.</summary>
    public int Hits(float share = 1) => Math.Max(1, (int)(share * SecondsOnTarget * Bullets / Period));

    /// <summary>That share of the power that the player can land on one row.</summary>
    public int Damage(float share = 1) => Neat(share * Hits() * Power);

    public int Money(float share = 1) => Neat(share * Purse);

    public Outlook AfterSkillGates() => this with { Period = Math.Max(LeastPeriod, Period - PeriodGain) };

    public Outlook AfterEvolution() => this with { Bullets = Bullets + BulletsGain };

    /// <summary>A number that is read at a glance: 7, 35, 240, 1500.</summary>
    private static int Neat(float amount)
    {
        var step = amount switch { < 20 => 1, < 100 => 5, < 500 => 10, < 2000 => 50, _ => 100 };
        return Math.Max(1, (int)MathF.Round(amount / step) * step);
    }
}
