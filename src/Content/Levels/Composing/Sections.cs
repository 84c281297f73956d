/*
 * Turns a chosen Section and a theme into rows on a Course. Lay stores the theme and a random
 * lane, then runs the section's delegate, which calls back into one of the private methods here.
 * Those take their objects from Prizes and Props, and use Lanes or Ordered to turn "in the lane"
 * and "beside it" into left and right. The tables are static, but the theme and lane belong to the
 * instance and hold until the next Lay.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Props;

namespace TrigLoom.Content;

/// <summary>The stretches that a level is strung from. Each is laid about one lane, which may be either.</summary>
internal sealed partial class Sections(Course course, Prizes prizes, Dice dice)
{
    private const float Rich = Prizes.Rich;

    /// <summary>Room to swerve round an obstacle and back into its lane.</summary>
    private const float SwerveRoom = 6;

    /// <summary>How far behind a splitter or a screen stands what it feeds or hides.</summary>
    private const float CloseBehind = 5;

    /// <summary>
    /// The pedestal row suits only an outlook with more hits than this: 8 will do, 7 will not.
    /// </summary>
    private const int PedestalHits = 7;

    /// <summary>Skill gates, for the start of a level: they decide how well the rest can be shot.</summary>
    public static readonly Section[] Openers =
    [
        new("rate or range", s => s.RateOrRange()),
        new("red and green", s => s.RedAndGreen()),
        new("locked pair", s => s.LockedPair()),
        new("runaway pair", s => s.RunawayPair()),
        new("gears", s => s.Gears()),
        new("fanned pair", s => s.FannedPair()),
    ];

    /// <summary>Short sections, for a prize of any theme.</summary>
    public static readonly Section[] Rows =
    [
        new("choice", s => s.Choice()),
        new("lock", s => s.LockOrLittle()),
        new("guards", s => s.Guards()),
        new("moving prize", s => s.MovingPrize()),
        new("behind an obstacle", s => s.BehindAnObstacle()),
        new("swing", s => s.Swinging()),
        new("splitter", s => s.Splitting()),
        new("ambush", s => s.Ambush()),
        new("screen", s => s.Screened()),
        new("pedestal", s => s.Raised(), (outlook, theme) => theme != Theme.Money && outlook.Hits() > PedestalHits),
    ];

    /// <summary>Steering and coins, with nothing to shoot.</summary>
    public static readonly Section[] Breathers =
    [
        new("coin trail", s => s.CoinTrail()),
        new("slalom", s => s.Slalom()),
        new("sprint", s => s.Sprint()),
    ];

    private Theme _theme;

    /// <summary>The x of the lane that holds the section's prize.</summary>
    private float _lane;

    private Outlook Outlook => prizes.Outlook;

    /// <summary>
    /// Picks afresh at each read, so two reads in one section may give different themes; keep the
    /// result if it is needed twice.
    /// </summary>
    private Theme OtherTheme => dice.Pick([.. Enum.GetValues<Theme>().Where(theme => theme != _theme)]);

    public void Lay(Section section, Theme theme)
    {
        (_theme, _lane) = (theme, dice.Pick(Course.Left, Course.Right));
        // Runs the record's delegate, not this method again. Suits is not consulted here, so the
        // caller has to ask it beforehand.
        section.Lay(this);
    }

    private void RateOrRange() => GatePair(prizes.FireRateGate(), prizes.RangeGate());

    private void RedAndGreen() => GatePair(prizes.FireRateGate(), prizes.Trap());

    /// <summary>
    /// The lock must be one that Locked accepts for a GateData: wood, brick, concrete or armor.
    /// Chain and ice throw.
    /// </summary>
    private void LockedPair() =>
        GatePair(prizes.FireRateGate(Rich).Locked(prizes.AnyGateLock(), prizes.Hits(0.4f, 0.7f)), prizes.RangeGate());

    /// <summary>
    /// The pair is what flees, not its gates: Course.Put gives each gate the movement of the pair,
    /// and would overwrite one set on a single gate.
    /// </summary>
    private void RunawayPair() => course.Row(0, Ordered(FireRate(-Outlook.Damage(0.7f)), prizes.RangeGate()).Fleeing(6));

    private void Gears() => Lanes(Geared(prizes.FireRateGate(Rich), prizes.Hits(0.4f, 0.6f)), prizes.RangeGate());

    private void FannedPair() => course.Row(0, Splitter(barrels: 2, spread: 30))
        .Row(0, Ordered(FireRate(-Outlook.Damage(0.4f)), Range(-Outlook.Damage(0.2f))), CloseBehind);

    private void Choice() => Lanes(prizes.Open(_theme), prizes.Open(OtherTheme));

    private void LockOrLittle() => Lanes(prizes.Locked(_theme), prizes.Open(OtherTheme, worth: 0.6f));

    private void Guards() => Lanes(prizes.Guarded(_theme), prizes.Open(OtherTheme, worth: 0.6f));

    private void MovingPrize()
    {
        var prize = prizes.Open(_theme, worth: 1.5f);
        // A sliding or weaving prize crosses the track and so has the row to itself. A fleeing or
        // pacing one moves along its lane, which leaves room for something beside it.
        switch (dice.Roll(1, 4))
        {
            case 1: course.Row(_lane, prize.Sliding(dice.Between(1.3f, 2.2f))); break;
            case 2: course.Row(_lane, prize.Weaving()); break;
            case 3: Lanes(prize.Fleeing(), prizes.AnyObstacle()); break;
            default: Lanes(prize.Pacing(), prizes.Trap()); break;
        }
    }

    /// <summary>Shots pass an obstacle, and the character has to go round it at the last moment.</summary>
    private void BehindAnObstacle()
    {
        // The gap is 13 - 6 + 1 = 8, which puts the prize at least 8 + 6 = 14 past the last row,
        // just beyond the starting gun's range.
        course.Row(_lane, prizes.AnyObstacle(), Course.RowGap - SwerveRoom + 1).Put(-_lane, Coin());
        course.Row(_lane, prizes.Open(_theme, Rich), SwerveRoom);
    }

    private void Swinging()
    {
        // The dice are rolled for every theme, but only capacity has special cases; other themes
        // and rolls take the open prize.
        PlacedRecord prize = (_theme, dice.Roll(1, 5)) switch
        {
            (Theme.Capacity, 1) => Stack(),
            (Theme.Capacity, 2) => Carrier(Block(Outlook.Damage()), Outlook.Hits(0.25f)),
            (Theme.Capacity, 3) => Glass(prizes.Hits(0.3f, 0.5f)),
            _ => prizes.Open(_theme, worth: 1.5f),
        };
        course.Row(0, Swing(prize, dice.Between(1.1f, 1.7f)));
    }

    private void Splitting()
    {
        // Rolled even when the swinging splitter, which has two barrels regardless, is chosen.
        var barrels = dice.Roll(2, 4);
        if (dice.OneIn(4)) course.Row(0, Swing(Splitter(barrels: 2), angle: 8));
        else course.Row(_lane, Splitter(barrels)).Put(-_lane, Coin());
        course.Row(_lane, prizes.Locked(_theme, toughness: 1.6f), CloseBehind);
    }

    /// <summary>
    /// Both are buried, so neither lane shows which holds the prize until they rise, at a distance
    /// of 14.
    /// </summary>
    private void Ambush() => Lanes(prizes.Open(_theme, worth: 1.4f).Buried(), prizes.Trap().Buried());

    private void Screened()
    {
        var hits = Outlook.Hits(0.2f);
        // Either screen costs the same in a lane: a target takes 2 * hits, and a bandit takes hits
        // on his shield and as many on his health.
        course.Row(_lane, dice.Pick<PlacedRecord>(Target(2 * hits), Shields(hits, hits)), Course.RowGap - 2);
        Lanes(prizes.Open(_theme, Rich), prizes.Open(OtherTheme, worth: 0.6f), CloseBehind + 2);
    }

    private void Raised()
    {
        // Money would fall to the last arm and get a capacity prize; the Suits test in Rows is
        // what rules it out.
        PlacedRecord prize = _theme switch
        {
            Theme.Skill => prizes.Skill(Rich),
            Theme.Ammo => Magazine(6),
            _ => dice.OneIn(3) ? Glass(Outlook.Hits(0.3f)) : Block(Outlook.Damage()),
        };
        Lanes(Pedestal(prize).Fleeing(6), dice.OneIn(3) ? Pedestal() : prizes.Open(OtherTheme, worth: 0.6f));
    }

    /// <summary>
    /// From -1.75 the five coins stand at -1.75, -0.875, 0, 0.875 and 1.75.
    /// </summary>
    private void CoinTrail() => course.Coins(_lane, -_lane, 5);

    private void Slalom()
    {
        foreach (var x in (float[])[_lane, -_lane, _lane]) course.Row(x, prizes.AnyObstacle(), SwerveRoom).Put(-x, Coin());
    }

    private void Sprint()
    {
        course.Row(_lane, FastPath(), gap: 8).Put(-_lane, prizes.AnyObstacle(), ahead: 2);
        for (var ahead = -2; ahead <= 4; ahead += 2) course.Put(_lane, Coin(), ahead);
    }

    /// <summary>
    /// Course.Row wants left before right, and left is the negative side, so the arguments swap
    /// when _lane is positive.
    /// </summary>
    private void Lanes(PlacedRecord inLane, PlacedRecord beside, float gap = Course.RowGap)
    {
        if (_lane < 0) course.Row(inLane, beside, gap);
        else course.Row(beside, inLane, gap);
    }

    private void GatePair(GateData inLane, GateData beside) => course.Row(0, Ordered(inLane, beside));

    /// <summary>
    /// Keeps the order of Lanes, but returns the pair so that a caller can still set its movement
    /// before it is placed.
    /// </summary>
    private DoubleGateData Ordered(GateData inLane, GateData beside) => _lane < 0 ? Pair(inLane, beside) : Pair(beside, inLane);
}

/// <summary>A designed stretch of track, and when it is a fair one.</summary>
internal sealed record Section(string Name, Action<Sections> Lay, Func<Outlook, Theme, bool>? Suits = null);
