using TrigLoom.Game;
using static TrigLoom.Content.Props;

namespace TrigLoom.Content;

/// <summary>What a section offers the player.</summary>
internal enum Theme { Skill, Capacity, Ammo, Money }

/// <summary>Draws the prizes of a level, sized for the player's <see cref="Outlook"/>.</summary>
internal sealed class Prizes(Dice dice, Outlook outlook)
{
    /// <summary>A prize that has to be fought for is worth this many plain ones.</summary>
    public const float Rich = 2.2f;

    public const int StrongestBulletGate = 15;

    private const float FireRateWorth = 16;
    private const float RangeWorth = 24;
    private const int MostBullets = 6;

    public Outlook Outlook { get; set; } = outlook;

    /// <summary>Later on, a bullet gate would load weaker bullets than those that it replaces.</summary>
    private bool AreBulletGatesAGain => Outlook.Power + 2 <= StrongestBulletGate;

    /// <summary>Something open to take.</summary>
    public MovableRecord Open(Theme theme, float worth = 1) => theme switch
    {
        Theme.Capacity when worth <= 1 && dice.OneIn(4) =>
            dice.OneIn(3) ? BlockBoard(Outlook.Hits(0.6f)) : Glass(Hits(0.4f, 0.7f)),
        Theme.Ammo when dice.OneIn(AreBulletGatesAGain ? 4 : 2) => Magazine(BulletCount(worth)),
        Theme.Money when dice.OneIn(3) => MoneyBoard(Outlook.Money(1.3f * worth), Outlook.Hits(0.7f)),
        _ => Plain(theme, worth),
    };

    /// <summary>The commonest kind of its theme: a skill gate, a block, a bullet gate or box, or a money gate.</summary>
    public MovableRecord Plain(Theme theme, float worth = 1) => theme switch
    {
        Theme.Skill => Skill(worth),
        Theme.Capacity => Block(Outlook.Damage(worth * dice.Between(0.6f, 0.9f))),
        Theme.Ammo when AreBulletGatesAGain && !dice.OneIn(4) => BulletGate(worth),
        Theme.Ammo => BulletBox(worth),
        _ => MoneyGate(worth),
    };

    /// <summary>A rich prize that is lost unless its lock is shot off in time.</summary>
    public MovableRecord Locked(Theme theme, float toughness = 1)
    {
        var hits = Hits(0.35f * toughness, 0.6f * toughness);
        return Plain(theme, Rich) switch
        {
            GateData gate => gate.Locked(AnyGateLock(), hits),
            CollectableData block => block.Locked(dice.Pick(Locks.Wood, Locks.Ice), Math.Max(1, hits / 2)),
            BulletGateData gate => gate.Locked(dice.Pick(Locks.Chain, Locks.Armor, Locks.Brick), hits),
            MoneyGateData gate => gate.Locked(dice.Pick(Locks.Chain, Locks.Armor), hits),
            var box => box,
        };
    }

    /// <summary>A rich prize in the hands of bandits.</summary>
    public MovableRecord Guarded(Theme theme)
    {
        var prize = Plain(theme, Rich);
        if (prize is CollectableData block)
            return Carrier(block, Hits(0.4f, 0.6f), dice.OneIn(3) ? Target(Outlook.Hits(0.2f)) : null).Fleeing();

        // Each further bandit costs a change of aim as well as his health.
        var guards = dice.Roll(1, Math.Clamp(Outlook.Hits() / 4, 1, 3));
        var shield = guards == 1 && dice.OneIn(2) ? Outlook.Hits(0.25f) : 0;
        var group = Props.Guarded(prize, guards, Outlook.Hits(0.4f / guards), shield);
        return guards > 1 || prize is BulletBoxData ? group.Fleeing(6) : group;
    }

    public GateData Skill(float worth = 1) => dice.OneIn(3) ? RangeGate(worth) : FireRateGate(worth);

    public GateData FireRateGate(float worth = 1) => FireRate(GateAmount(FireRateWorth, worth));

    public GateData RangeGate(float worth = 1) => Range(GateAmount(RangeWorth, worth));

    /// <summary>A gate too deep in the red to be shot out of it.</summary>
    public GateData Trap() => FireRate(-Outlook.Damage(2.5f) - 20);

    public Locks AnyGateLock() => dice.Pick(Locks.Wood, Locks.Brick, Locks.Concrete, Locks.Armor);

    public ObstacleData AnyObstacle() => Obstacle(dice.Pick(Enum.GetValues<Hazard>()));

    public int Hits(float least, float most) => Outlook.Hits(dice.Between(least, most));

    /// <summary>A plain gate often starts in the red, and has to be shot green.</summary>
    private float GateAmount(float plainAmount, float worth)
    {
        var amount = MathF.Round(plainAmount * worth * dice.Between(0.6f, 1.2f));
        return worth <= 1 && dice.OneIn(2) ? amount - Outlook.Damage(0.6f) : amount;
    }

    private BulletGateData BulletGate(float worth) =>
        Bullets(Math.Min(StrongestBulletGate, (int)Outlook.Power + 1 + (int)(worth * dice.Between(1, 2))), BulletCount(worth));

    private BulletBoxData BulletBox(float worth) => Box(Hits(0.2f, 0.45f), 2 + (int)(Outlook.Power * worth * 0.6f));

    /// <summary>About a third is there from the start, and the rest is shot into it.</summary>
    private MoneyGateData MoneyGate(float worth) =>
        Money(Outlook.Money(0.3f * worth), Outlook.Money(0.5f * worth / Outlook.Hits()), cap: Outlook.Money(1.6f * worth));

    private int BulletCount(float worth) => Math.Min(MostBullets, (int)(worth * dice.Between(2, 3.4f)));
}
