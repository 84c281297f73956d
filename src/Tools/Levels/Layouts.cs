/*
 * Describes each level as a function that extends the course it is given and returns it, so the
 * order of the chained calls is the order along the track. A row takes either a place and one
 * object, or two objects side by side. Sliding, weaving and pacing objects, swings and carousels
 * have rows to themselves, because their motion would carry them into a neighbour. A new layout
 * must also be listed in All, and one put in the middle moves the later ones up a level.
 */
using TrigLoom.Content;
using static TrigLoom.Content.Course;
using static TrigLoom.Content.Props;

namespace TrigLoom.Tools;

/// <summary>The levels that are made by hand. Each brings in a new kind or two, first by itself and then in company.</summary>
internal static class Layouts
{
    /// <summary>The layout of level 1 first.</summary>
    public static readonly Func<Course, Course>[] All =
    [
        FirstShots, LoadUp, Payday, Planks, Bandits, Manifolds, Kaboom, Runaways, PickASide, Upstairs,
        Bullseye, Swings, ShieldWall, Leap, Clockwork, MerryGoRound, Wormhole, Ambush, Stronghold, Crossfire,
    ];

    /// <summary>The first gate is dead ahead and counts up as it is shot; then coins lead the finger to the next.</summary>
    private static Course FirstShots(Course course) => course
        .Row(0, FireRate(35), gap: 9)
        .Coins(0, Right, 3)
        .Row(Right, FireRate(30), gap: 9)
        .Row(Left, Block(8))
        .Row(0, Pair(FireRate(20), FireRate(-40)))
        .Row(Left, Block(14))
        .Row(Right, Block(14))
        .Evolution()
        .Row(0, Pair(Range(-30), Range(20)))
        .Coins(Right, 0, 2);

    /// <summary>
    /// Bullets come alone first and close the level as a choice of two. Both hazards share a row
    /// with a block, and the blocks climb from 16 through 24 to 30.
    /// </summary>
    private static Course LoadUp(Course course) => course
        .Row(0, Pair(FireRate(35), Range(15)))
        .Row(Right, Bullets(level: 3, count: 3))
        .Row(Block(16), Obstacle(Hazard.Barrier))
        .Row(0, Pair(Range(-25), FireRate(20)))
        .Evolution()
        .Row(Obstacle(Hazard.Roller), Block(24))
        .Coins(Right, Left, 3)
        .Row(Left, Block(30), gap: 11)
        .Evolution()
        .Row(Bullets(2, 2), Bullets(4, 3));

    /// <summary>
    /// Money and glass each come alone, then beside something else. The opening gate stands at only
    /// -3, so if it counts up when shot, a few hits turn it into a gain, unlike the -40 of the
    /// first level.
    /// </summary>
    private static Course Payday(Course course) => course
        .Row(0, Pair(FireRate(-3), FireRate(30)))
        .Row(Left, Money(10, perHit: 3))
        .Row(Right, Glass(3))
        .Row(0, Pair(FireRate(25), Range(25)))
        .Evolution()
        .Row(Glass(5), Block(20))
        .Row(Obstacle(Hazard.Saw), Bullets(4, 3))
        .Row(Left, Block(40))
        .Evolution()
        .Row(Money(15, perHit: 2), Bullets(5, 3));

    /// <summary>
    /// The wooden lock goes on the better half of a choice: 45 against 5, then 60 against 5. The
    /// sliders quicken from 1.2 to 1.4, each in a row of its own.
    /// </summary>
    private static Course Planks(Course course) => course
        .Row(0, Pair(FireRate(45).Locked(Locks.Wood, 2), FireRate(5)))
        .Row(Right, FireRate(15).Sliding(1.2f))
        .Row(Block(10), Block(40).Locked(Locks.Wood, 3))
        .Coins(Right, Left, 3)
        .Evolution()
        .Row(Left, Money(20, perHit: 3).Sliding(1.3f))
        .Row(0, Pair(Range(5), Range(60).Locked(Locks.Wood, 6)))
        .Row(Block(60).Locked(Locks.Wood, 4), Obstacle(Hazard.Barrier))
        .Evolution()
        .Row(Right, Bullets(5, 4).Sliding(1.4f));

    /// <summary>
    /// One guard with health 2 stands alone first; two with health 3 come later, beside glass. The
    /// block of 80 follows the double gun directly and tops the 60 of the level before.
    /// </summary>
    private static Course Bandits(Course course) => course
        .Row(0, Pair(Range(20), FireRate(25)))
        .Row(Left, Guarded(FireRate(45), guards: 1, health: 2))
        .Row(Right, DoubleGun())
        .Row(0, Block(80))
        .Evolution()
        .Row(Glass(6), Guarded(Range(60), guards: 2, health: 3))
        .Row(Money(25, perHit: 2), Block(90))
        .Coins(Left, Right, 3)
        .Evolution()
        .Row(Obstacle(Hazard.Roller), Bullets(6, 4));

    /// <summary>
    /// Each splitter is followed at a gap of 5 by what its extra barrels should hit, so the two
    /// rows belong together. The one in the middle has a spread of 30, as its targets stand on both
    /// sides.
    /// </summary>
    private static Course Manifolds(Course course) => course
        .Row(Left, Splitter(barrels: 2)).Row(Left, FireRate(10), gap: 5)
        .Row(Right, Box(hits: 3, gain: 5))
        .Row(0, Pair(FireRate(-15), Range(10)))
        .Row(Right, Splitter(barrels: 3)).Row(Right, Block(120), gap: 5)
        .Evolution()
        .Row(Box(6, 6), Glass(6))
        .Row(0, Splitter(barrels: 2, spread: 30)).Row(Money(30, perHit: 3), Block(80), gap: 5)
        .Coins(Left, Left, 3)
        .Evolution()
        .Row(Bullets(5, 3), Box(7, 8));

    /// <summary>
    /// Barrels stand 3 ahead of what their blast should reach. If a blast counts as 20 hits, one
    /// leaves 15 on the locks of 35, and two make 40 and open them. Change the gaps, blasts and
    /// locks together.
    /// </summary>
    private static Course Kaboom(Course course) => course
        .Row(0, Pair(FireRate(30), FireRate(-40)))
        .Row(0, Barrel(hits: 2, power: 30, blastHits: 20)).Row(Block(30), Block(30), gap: 3)
        .Row(Right, Target(3), gap: 11).Row(Range(5), FireRate(40), gap: 7)
        .Evolution()
        .Row(Left, Barrel(4, 30, 20)).Row(Right, Barrel(30, 30, 20), gap: 3)
        .Row(0, Pair(Range(70).Locked(Locks.Wood, 35), FireRate(40).Locked(Locks.Wood, 35)), gap: 3)
        .Row(Left, Target(5), gap: 11).Row(Money(50, perHit: 5), Glass(6), gap: 7)
        .Coins(Left, Right, 3)
        .Evolution()
        .Row(Box(6, 6), Bullets(7, 3));

    /// <summary>
    /// Each fleeing object has its row to itself. The gate that flees first starts at 0, so it is
    /// worth nothing until it is shot, and the larger figure, 10, goes with the tougher chest of
    /// health 14.
    /// </summary>
    private static Course Runaways(Course course) => course
        .Row(Right, FireRate(0).Fleeing(6))
        .Row(0, Pair(FireRate(20), Range(25)))
        .Row(Left, Carrier(Block(60), health: 5).Fleeing(6))
        .Evolution()
        .Row(Right, Chest(health: 14).Fleeing(10))
        .Row(Block(90), Obstacle(Hazard.Saw))
        .Evolution()
        .Row(Left, Bullets(6, 4).Weaving(6))
        .Row(Obstacle(Hazard.Barrier), Money(40, perHit: 4));

    /// <summary>
    /// The coins at -2, 0 and 2 line the fast path and draw the player onto it. Behind the divider
    /// things lie up to 8 ahead, so the next row needs its gap of 11 to stay 3 clear of them.
    /// </summary>
    private static Course PickASide(Course course) => course
        .Row(Left, SlowPath(), gap: 10).Row(0, Pair(FireRate(10), Range(10)), gap: 5)
        .Row(Right, FastPath(), gap: 8).Put(Right, Coin(), ahead: -2).Put(Right, Coin()).Put(Right, Coin(), ahead: 2)
        .Row(0, Pair(Range(-40), FireRate(15)), gap: 16)
        .Row(0, Divider(), gap: 6).Put(Left, Block(60), ahead: 8).Put(Right, Coin(), ahead: 4).Put(Right, Coin(), ahead: 8)
        .Row(Money(40, perHit: 4), Bullets(7, 4), gap: 11)
        .Evolution()
        .Row(Left, FastPath(), gap: 9).Put(Right, SlowPath()).Row(Right, Block(160).Locked(Locks.Wood, 8), gap: 6)
        .Row(Glass(7), Money(40, perHit: 4))
        .Evolution()
        .Row(Box(7, 7), Obstacle(Hazard.Roller));

    /// <summary>
    /// The stairs take two small courses of their own, one for the landing and one for the ground
    /// below. They may cover the same stretch, since footprints on different floors don't clash.
    /// The richer prizes are above, the coins and a block below.
    /// </summary>
    private static Course Upstairs(Course course) => course
        .Row(0, Pair(Range(25), FireRate(30)))
        .Row(FireRate(15), Block(40))
        .Row(Obstacle(Hazard.Saw), Block(70))
        .Evolution()
        .Stairs(0, hits: 5,
            above: up => up.Row(FireRate(40), Range(60)).Row(Box(5, 8), Money(120, perHit: 8)),
            below: down => down.Coins(Left, Right, 4).Row(Left, Block(40), gap: 10))
        .Evolution()
        .Row(Bullets(8, 4), Money(40, perHit: 4));

    /// <summary>
    /// Boards come alone with 4 bullseyes, then beside a gate, then sliding with 6. The magazine
    /// likewise comes alone before it is offered against bullets. The splitter again has its block
    /// 5 behind it, in the same lane.
    /// </summary>
    private static Course Bullseye(Course course) => course
        .Row(0, Pair(FireRate(25), FireRate(-50)))
        .Row(Right, MoneyBoard(150, bullseyes: 4))
        .Row(FireRate(10), BlockBoard(bullseyes: 4))
        .Row(Right, Magazine(4))
        .Evolution()
        .Row(Left, Splitter(barrels: 2)).Row(Left, Block(200), gap: 5)
        .Row(Right, MoneyBoard(180, bullseyes: 6).Sliding(1.2f))
        .Row(Glass(7), Obstacle(Hazard.Barrier))
        .Evolution()
        .Row(Magazine(6), Bullets(8, 3));

    /// <summary>
    /// The four swings carry a gate, a block, glass and money in turn, each from the middle of the
    /// track, where there is room to both sides. Chains hold the better half of a row: money of 160
    /// takes 3, the higher bullets 6.
    /// </summary>
    private static Course Swings(Course course) => course
        .Row(0, Swing(FireRate(25), speed: 1.1f))
        .Row(Money(160, perHit: 12).Locked(Locks.Chain, 3), FireRate(15))
        .Row(0, Swing(Block(80), speed: 1.2f))
        .Row(0, Pair(Range(20), FireRate(-20)))
        .Evolution()
        .Row(Bullets(6, 2), Bullets(10, 5).Locked(Locks.Chain, 6))
        .Row(0, Swing(Glass(5)))
        .Coins(Right, Left, 4)
        .Evolution()
        .Row(0, Swing(Money(70, perHit: 8)))
        .Row(Obstacle(Hazard.Roller), Box(7, 8));

    /// <summary>
    /// Shield bearers get a gap of 11 before them and 7 behind, as the targets did earlier. They
    /// start at shield 1 and health 1; later guards combine shields with money, and the last three
    /// flee with it.
    /// </summary>
    private static Course ShieldWall(Course course) => course
        .Row(0, Pair(FireRate(30), Range(25)))
        .Row(Right, Shields(shield: 1, health: 1), gap: 11).Row(Range(10), FireRate(35), gap: 7)
        .Row(Block(90), Glass(5))
        .Evolution()
        .Row(Guarded(Money(220, perHit: 12), guards: 1, health: 3, shield: 3), Money(30, perHit: 3))
        .Row(Left, Shields(3, 2), gap: 11).Row(Block(180), Bullets(8, 2), gap: 7)
        .Evolution()
        .Row(Magazine(3), Guarded(Money(160, perHit: 10), guards: 3, health: 2).Fleeing(6));

    /// <summary>
    /// The saw lies 5 beyond the pad, and the coins trace the jump over it: 2.3 up at 3, 3 up at 5,
    /// 2.6 up at 7. Pad, hazard and coins must move together. The second pad repeats this with a
    /// roller and one coin.
    /// </summary>
    private static Course Leap(Course course) => course
        .Row(0, Pair(FireRate(-55), FireRate(30)))
        .Row(Left, JumpPad(10), gap: 8).Put(Left, Obstacle(Hazard.Saw), ahead: 5)
        .Put(Left, Coin(), ahead: 3, up: 2.3f).Put(Left, Coin(), ahead: 5, up: 3).Put(Left, Coin(), ahead: 7, up: 2.6f)
        .Row(FireRate(25), Range(15))
        .Row(Right, Pedestal(Block(100)).Fleeing(6))
        .Evolution()
        .Row(Pedestal(Range(80)), Pedestal(Glass(3)))
        .Row(Right, JumpPad(10), gap: 7).Put(Right, Obstacle(Hazard.Roller), ahead: 5).Put(Right, Coin(), ahead: 5, up: 3)
        .Row(Obstacle(Hazard.Barrier), Money(220, perHit: 14))
        .Evolution()
        .Row(Pedestal(Magazine(6)), Money(90, perHit: 8));

    /// <summary>
    /// Gears and ice each appear with a low count and return with a higher one: 2 hits then 7, and
    /// 3 then 5. Pacing money and the weaving chest are kept apart from them, in rows of their own.
    /// </summary>
    private static Course Clockwork(Course course) => course
        .Row(Geared(FireRate(45), hits: 2), Range(20))
        .Row(Block(20), Block(100).Locked(Locks.Ice, 3))
        .Row(0, Pair(FireRate(-15), Range(15)))
        .Row(Right, Money(120, perHit: 12).Pacing())
        .Evolution()
        .Row(Block(200).Locked(Locks.Ice, 5), Geared(Range(80), hits: 7))
        .Row(Left, Chest(14).Weaving(10))
        .Evolution()
        .Row(Bullets(11, 4).Locked(Locks.Chain, 7), MoneyBoard(320, bullseyes: 7));

    /// <summary>
    /// A carousel needs the whole width for its circle, so it stands in the middle with nothing
    /// beside it. The first has three objects at 35, the second two at -45, with the opposite sign.
    /// </summary>
    private static Course MerryGoRound(Course course) => course
        .Row(0, Pair(Range(15), FireRate(45).Locked(Locks.Armor, 2)))
        .Row(0, Carousel(35, Block(50), Block(50), Glass(2)))
        .Row(0, Pair(FireRate(15), FireRate(-70)))
        .Row(Money(260, perHit: 16).Locked(Locks.Armor, 6), Block(70))
        .Evolution()
        .Row(0, Carousel(-45, Money(160, perHit: 14), Range(40)))
        .Row(Obstacle(Hazard.Saw), Block(160))
        .Coins(Right, Left, 3)
        .Evolution()
        .Row(Box(6, 6), Bullets(12, 5).Locked(Locks.Armor, 8));

    /// <summary>
    /// With Left the mirror of Right, twice Left leads from the right lane to the left one. The
    /// exit at 12 lies 4 beyond the second roller at 8. The later portal keeps its lane and comes
    /// out at 4 + 8 = 12, past a gate that flees 9.
    /// </summary>
    private static Course Wormhole(Course course) => course
        .Row(0, Pair(FireRate(45).Locked(Locks.Brick, 3), Range(20)))
        .Row(Right, Portal(across: 2 * Left, distance: 12), gap: 8)
        .Put(Left, Obstacle(Hazard.Roller), ahead: 2).Put(Right, Obstacle(Hazard.Roller), ahead: 8)
        .Coins(Left, Left, 2).Row(Left, Money(240, perHit: 20), gap: 7)
        .Row(FireRate(10), Block(90))
        .Evolution()
        .Row(Left, Range(-50).Fleeing(9)).Put(Left, Portal(across: 0, distance: 8), ahead: 4).Ahead(7)
        .Row(Block(180), MoneyBoard(380, bullseyes: 7))
        .Evolution()
        .Row(Bullets(12, 5).Locked(Locks.Brick, 8), Magazine(3));

    /// <summary>
    /// A buried gate comes alone first, then as a pair of 15 and -90 that punishes a wrong choice.
    /// Charging carriers have rows to themselves, and the two in succession change lanes and stand
    /// 9 apart.
    /// </summary>
    private static Course Ambush(Course course) => course
        .Row(Right, FireRate(30).Buried())
        .Row(FireRate(15).Buried(), FireRate(-90).Buried())
        .Row(Right, Carrier(Block(70), health: 2).Charging())
        .Row(Money(200, perHit: 20).Buried(), Glass(4))
        .Evolution()
        .Row(Left, Carrier(Block(90), health: 3).Charging()).Row(Right, Carrier(Block(90), health: 3).Charging(), gap: 9)
        .Row(Left, Money(240, perHit: 18).Sliding().Buried())
        .Evolution()
        .Row(Box(6, 9).Buried(), Obstacle(Hazard.Saw));

    /// <summary>
    /// Here one barrel is enough: its blast of 30 equals the 30 on both locks 4 behind it, so a
    /// smaller blast or a higher lock would leave them shut. Guards and carriers now flee with what
    /// they hold.
    /// </summary>
    private static Course Stronghold(Course course) => course
        .Row(0, Pair(Range(20), FireRate(45).Locked(Locks.Concrete, 3)))
        .Row(FireRate(10), Carrier(Block(120), health: 3, cover: Target(2)).Fleeing(6))
        .Row(Guarded(Bullets(12, 5), guards: 2, health: 2), Money(200, perHit: 18))
        .Evolution()
        .Row(0, Barrel(4, 80, 30))
        .Row(0, Pair(Range(80).Locked(Locks.Concrete, 30), FireRate(40).Locked(Locks.Armor, 30)), gap: 4)
        .Row(Block(200), Money(420, perHit: 24).Locked(Locks.Armor, 8))
        .Evolution()
        .Row(Bullets(8, 2), Guarded(Box(3, 12), guards: 2, health: 3).Fleeing(6));

    /// <summary>
    /// The last level puts earlier kinds together: a board on a swing, and a splitter of 4 barrels
    /// whose stack flees. The turret has rows only 2.5 and then 4 behind it, so they are met under
    /// its fire. The closing bullets have the highest chain count, 12.
    /// </summary>
    private static Course Crossfire(Course course) => course
        .Row(0, Pair(FireRate(35), Range(30)))
        .Row(Range(-80), DoubleGun())
        .Row(0, Turret()).Row(Block(60), Glass(4), gap: 2.5f).Row(Money(300, perHit: 20), FireRate(20), gap: 4)
        .Row(0, Stack())
        .Evolution()
        .Row(Right, Splitter(barrels: 4)).Row(Right, Stack().Fleeing(6), gap: 5)
        .Row(0, Swing(MoneyBoard(600, bullseyes: 9)))
        .Coins(Left, Right, 4)
        .Evolution()
        .Row(Magazine(6), Bullets(13, 6).Locked(Locks.Chain, 12));
}
