/*
 * Lays the set pieces of a level as rows on the shared Course. Each table entry calls one private
 * method, which reads the _lane that Lay has just set, so an entry has to be run through Lay. Row
 * and Ahead move on from the farthest point reached so far, while Put adds around the current row
 * and may push that point out.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Props;

namespace TrigLoom.Content;

internal sealed partial class Sections
{
    /// <summary>The set pieces, of which each level has the next.</summary>
    public static readonly Section[] Features =
    [
        new("stairs", s => s.Upstairs()),
        new("barrels", s => s.Barrels()),
        new("jump", s => s.Jump()),
        new("carousel", s => s.Roundabout()),
        new("double gun", s => s.SecondGun()),
        new("portal", s => s.Shortcut()),
        new("chest", s => s.ChestChase()),
        new("divider", s => s.Divided()),
        new("turret", s => s.Crossfire()),
        new("slow lane", s => s.SlowLane()),
        new("charge", s => s.Charge()),
        new("gate through a portal", s => s.PortalChase()),
        new("stack", s => s.Quarry()),
        new("gauntlet", s => s.Gauntlet()),
    ];

    /// <summary>Nothing that sheds pieces stands on the landing: they would fall to the height of the track.</summary>
    private void Upstairs() => course.Stairs(_lane, prizes.Hits(0.5f, 0.8f),
        above: _ =>
        {
            // Stairs runs this callback first, then returns to the start of the landing for the
            // other, so the two overlap in z.
            Lanes(Magazine(6), Geared(prizes.Skill(Rich), Outlook.Hits(0.4f)));
            Lanes(Box(Outlook.Hits(0.3f), (int)Outlook.Power + 3), prizes.Plain(Theme.Money, Rich));
        },
        below: _ => course.Coins(-_lane, _lane, 4).Row(_lane, prizes.AnyObstacle(), SwerveRoom).Coins(-_lane, -_lane, 3));

    /// <summary>One blast opens locks that are too strong for the guns.</summary>
    private void Barrels()
    {
        // One number serves as the strength of the blasts and as the hits of the locks behind, so
        // they have to change together.
        var blast = Outlook.Hits(2);
        if (dice.OneIn(3)) course.Row(0, Swing(Barrel(Outlook.Hits(0.3f), Outlook.Damage(), blast), angle: 10));
        else course.Row(0, Barrel(prizes.Hits(0.3f, 0.5f), Outlook.Damage(), blast));
        Lanes(Block(Outlook.Damage(2)), Barrel(blast, Outlook.Damage(0.5f), blast), gap: 3);
        var walled = prizes.FireRateGate(Rich).Locked(Locks.Concrete, blast);
        course.Row(0, Ordered(walled, prizes.RangeGate(Rich).Locked(Locks.Brick, blast)), gap: 4);
    }

    private void Jump()
    {
        // The pad counts these 10 units as travel, so the next row stands at least 10 + 13 = 23
        // past it.
        const float distance = 10;
        course.Row(_lane, JumpPad(distance), gap: 7).Put(_lane, prizes.AnyObstacle(), ahead: 5);
        foreach (var (ahead, up) in ((float, float)[])[(3, 2.3f), (5, 3), (7, 2.6f)]) course.Put(_lane, Coin(), ahead, up);
        Lanes(prizes.Open(_theme, Rich), prizes.AnyObstacle());
    }

    private void Roundabout()
    {
        var speed = dice.Pick(-1, 1) * dice.Roll(35, 55);
        course.Row(0, dice.OneIn(2)
            ? Carousel(speed, prizes.Plain(Theme.Money, Rich), dice.OneIn(2) ? prizes.Trap() : prizes.Skill(Rich))
            : Carousel(speed, Block(Outlook.Damage(0.6f)), Glass(Outlook.Hits(0.3f)),
                Barrel(Outlook.Hits(0.3f), Outlook.Damage(), Outlook.Hits())));
    }

    private void SecondGun()
    {
        course.Row(_lane, prizes.AnyObstacle(), gap: 8);
        // A level has one place for a double gun gate: Put assigns it, so a second would replace
        // the first.
        Lanes(DoubleGun(), prizes.Plain(Theme.Money, Rich), SwerveRoom);
        course.Row(0, Ordered(prizes.FireRateGate(), prizes.RangeGate()));
    }

    /// <summary>The portal leads past the obstacles, and shots that go through it reach the prize early.</summary>
    private void Shortcut()
    {
        // With _lane at -1.75 the exit is at -1.75 + 3.5 = 1.75, 12 ahead. Coins follow 4 and 6
        // past the exit, and the prize 7 later: 13 past it, the starting gun's range.
        course.Row(_lane, Portal(-2 * _lane, distance: 12), gap: 8)
            .Put(-_lane, prizes.AnyObstacle(), ahead: 2).Put(_lane, prizes.AnyObstacle(), ahead: 8)
            .Coins(-_lane, -_lane, 2).Row(-_lane, prizes.Open(_theme, Rich), gap: 7);
    }

    private void ChestChase()
    {
        var chest = Chest(prizes.Hits(0.9f, 1.3f));
        if (dice.OneIn(2)) course.Row(_lane, chest.Weaving(10));
        else Lanes(chest.Fleeing(10), prizes.Open(Theme.Capacity));
    }

    /// <summary>The side has to be chosen before its prize is in range.</summary>
    private void Divided()
    {
        course.Row(0, Divider(), gap: 6).Put(_lane, prizes.Plain(Theme.Capacity), ahead: 7);
        for (var ahead = 3; ahead <= 9; ahead += 2) course.Put(-_lane, Coin(), ahead);
        Lanes(prizes.Open(Theme.Money), prizes.Open(Theme.Ammo, Rich), gap: 11);
    }

    private void Crossfire()
    {
        course.Row(0, Turret());
        Lanes(Block(Outlook.Damage()), Glass(Outlook.Hits(0.4f)), gap: 2.5f);
        Lanes(prizes.Plain(Theme.Money), Block(Outlook.Damage(0.6f)), gap: 4);
    }

    /// <summary>Half the speed is twice the shots.</summary>
    private void SlowLane()
    {
        course.Row(_lane, SlowPath(), gap: 8).Put(-_lane, FastPath());
        for (var ahead = -2; ahead <= 2; ahead += 2) course.Put(-_lane, Coin(), ahead);
        course.Row(_lane, prizes.Locked(Theme.Money, toughness: 1.7f), CloseBehind);
    }

    private void Charge()
    {
        // The gap grows by the 4 units of the charge, and a carrier reaches 4 beyond its origin,
        // so the second stands 4 + 9 + 4 = 17 past the first.
        foreach (var x in (float[])[_lane, -_lane])
            course.Row(x, Carrier(Block(Outlook.Damage(0.6f)), Outlook.Hits(0.3f)).Charging(), gap: 9);
    }

    private void PortalChase()
    {
        // Put counts flight and passage apart, and so reaches only the larger of 9 and 4 + 8 = 12.
        // A gate that gains the passage on its flight ends at 9 + 8 = 17, which the closing Ahead
        // clears by moving on to 12 + 7 = 19.
        const float flight = 9;
        const float passage = 8;
        course.Row(_lane, FireRate(-Outlook.Damage(0.6f)).Fleeing(flight)).Put(_lane, Portal(0, passage), ahead: 4)
            .Put(-_lane, prizes.Plain(Theme.Capacity)).Ahead(flight - 2);
    }

    private void Quarry() => course.Row(_lane, Splitter(barrels: 3)).Put(-_lane, prizes.Open(Theme.Money))
        .Row(_lane, Stack().Fleeing(6), CloseBehind);

    private void Gauntlet()
    {
        Lanes(prizes.Guarded(Theme.Money), prizes.AnyObstacle());
        // The lane is only where the trap starts, since it slides across the track.
        course.Row(-_lane, prizes.Trap().Sliding(dice.Between(1.2f, 1.8f)), gap: 9);
    }
}
