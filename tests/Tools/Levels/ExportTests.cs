/*
 * Checks the round trip between a level's record and the scene laid out from it. A Course builds a
 * LevelData, LayOut has the bench turn it into nodes under a LevelHandler, and GenerateLevelData
 * reads those nodes back into a record. Some tests compare what went in with what came out; others
 * move nodes or switch them off between the two steps and look at what the export makes of that.
 * What the app logs meanwhile gathers in _logged, for the tests that expect a complaint or none.
 */
using TrigLoom.Content;
using TrigLoom.Game;
using static TrigLoom.Content.Course;
using static TrigLoom.Content.Props;

namespace TrigLoom.Tools.Tests;

public sealed class ExportTests : IDisposable
{
    private readonly Workbench _bench = new();
    private readonly List<string> _logged = [];

    /// <summary>
    /// Listens before a test lays anything out. xUnit builds a new instance for each test, so
    /// _logged holds no lines from another one.
    /// </summary>
    public ExportTests() => _bench.App.Log.Written += line => _logged.Add(line.Text);

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_layout_with_every_kind_is_recorded_as_it_was_laid_and_loads_back_to_the_same_record()
    {
        var laid = EveryKind();
        var first = LayOut(laid).GenerateLevelData();
        var text = LevelFile.Write(first);
        // The second layout comes from the written text, so the file format is part of the round
        // trip.
        var second = LayOut(LevelFile.Read(text, _bench.Prefabs)).GenerateLevelData();

        // Guards EveryKind itself: an empty list in the export is a kind that was never laid.
        // Swings are left out of the count, and a carousel's splitters are the one exception,
        // since they do not load back into the carousel.
        Assert.Equal(["RotateObjectData[0].BulletSeperatorsData"], RecordTree.Walk(first)
            .Where(field => field.Value is System.Collections.IList { Count: 0 }).Select(field => field.Path)
            .Where(path => !path.StartsWith(nameof(LevelData.CylinderDatas), StringComparison.Ordinal)));
        Assert.Equal(Settings(laid), Settings(first));
        // The places are paired in the order of the walk and compared with a small tolerance,
        // since the export reads them from nodes rather than copying them.
        Assert.All(Places(laid).Zip(Places(first)), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 0.001));
        // From the first export on, the text has to match exactly, poses included. The laid record
        // can't be held to that, as the export adds poses to it.
        Assert.Equal(text, LevelFile.Write(second));
        Assert.Empty(_logged);
    }

    [Fact]
    public void What_a_container_records_is_not_in_the_levels_own_lists_as_well()
    {
        // The numbers tell the parts apart: barrel 1 rides the carousel, barrel 2 the swing and
        // barrel 3 stands on the track, so a Power of 3 in the level's list means the other two
        // stayed out of it.
        var level = Export(course => course
            .Stairs(0, 5, up => up.Row(0, Portal(0, 5)).Row(0, Carrier(Block(10), 1)), down => down.Row(0, Portal(0, 6)))
            .Row(0, Carousel(30, Barrel(1, 1, 1))).Row(0, Swing(Barrel(2, 2, 2))).Row(0, Barrel(3, 3, 3)));

        var stair = Assert.Single(level.StairDatas);
        // One portal and one carrier, but no block: the block belongs to its carrier's record. The
        // portal laid by the second callback is the one in the level's own list, at height 0.
        Assert.Equal((1, 1, 0), (stair.PortalData.Count, stair.EnemyCollectableData.Count, stair.CollectableData.Count));
        Assert.Equal(0, Assert.Single(level.PortalDatas).TransformDatas.position.Y);
        Assert.Equal(3, Assert.Single(level.ExplodeBarrelDatas).Power);
        Assert.Empty(level.EnemyCollectableDatas);
    }

    [Fact]
    public void A_barrel_on_a_stair_stays_in_the_levels_list_because_a_stair_has_none()
    {
        var layout = LayOut(new Course(2).Row(0, new StairData()).Row(0, Barrel(3, 3, 3)).Finish());
        // The barrel is laid on the track and then moved onto the stair's ground by hand, because
        // the stair's record has no list that could put it there.
        layout.InChildren<ExplodeBarrelController>()!.Node.SetParent(layout.InChildren<StairGateController>()!._stairGround);

        Assert.Single(layout.GenerateLevelData().ExplodeBarrelDatas);
    }

    [Fact]
    public void A_magazine_keeps_its_movement_and_a_carried_block_its_ice()
    {
        var level = Export(course => course.Row(Magazine(3).Fleeing(7), Carrier(Block(10).Locked(Locks.Ice, 4), 1)));

        Assert.Equal(7, level.MagazineCollectableData.Single().MovementableDatas.VerticalMoveOffset);
        Assert.Equal(4, level.EnemyCollectableDatas.Single().CollectableDatas.IceLockAmount);
    }

    [Fact]
    public void Three_things_do_not_load_back_as_they_were_laid()
    {
        var layout =
            LayOut(new Course(2).Row(0, DoubleGun()).Row(0, Swing(Splitter(2))).Row(0, Carousel(30, Splitter(3))).Finish());
        var splitters = layout.AllInChildren<BulletSeperatorController>();
        layout.InChildren<DoubleHandGateController>()!.Node.Euler = new Vector3(0, 45, 0);
        // The first splitter is the swing's and the second the one laid with the carousel, so the
        // order in which the course lays them matters here.
        splitters[0]._multiplierType = BulletSeperatorController.MultiplierTypes.Angled;
        splitters[1].Node.SetParent(layout.InChildren<RotateObjectController>()!._rotateObjectsHolder);

        var first = layout.GenerateLevelData();
        var second = LayOut(first).GenerateLevelData();

        // Before loading, the gate is turned, the swing's splitter is angled and the other
        // splitter counts for the carousel (1, 0). Afterwards the turn is gone, the splitter is
        // straight and the other one has passed to the level's list (0, 1).
        Assert.Equal((false, BulletSeperatorController.MultiplierTypes.Angled, 1, 0), Oddities(first));
        Assert.Equal((true, BulletSeperatorController.MultiplierTypes.Straight, 0, 1), Oddities(second));

        // The tuple is boxed as an object but still compares by value, which lets one assertion
        // cover all four figures.
        static object Oddities(LevelData level) => (level.DoubleGunGateDatas.TransformDatas.rotation.IsIdentity,
            level.CylinderDatas[0].BulletSeperatorsData.MultiplierType, level.RotateObjectData[0].BulletSeperatorsData.Count,
            level.BulletSeperatorsData.Count);
    }

    [Fact]
    public void A_group_is_recorded_by_the_gates_that_are_switched_on_in_it()
    {
        var layout = LayOut(new Course(2).Row(Range(1), Range(2)).Row(0, Pair(Range(3), Range(4))).Row(0, Carousel(30, Range(5)))
            .Finish());
        var groups = layout.AllInChildren<GateGroupController>();
        // Groups 0 and 1 hold single gates, 2 the pair and 3 the carousel's gate. Gate 1 joins the
        // pair, so group 0 is left without a gate and the pair records 3, 4 and then 1, in the
        // order of its children.
        groups[0].Node.Children[0].SetParent(groups[2].Node);
        groups[3].Node.Active = false;

        var level = layout.GenerateLevelData();

        Assert.Equal([2], level.GateDatas.Select(gate => gate.SkillAmount));
        Assert.Equal([3, 4, 1], level.DoubleGateDatas.Single().GateDatas.Select(gate => gate.SkillAmount));
        Assert.Empty(level.RotateObjectData.Single().GateDatas);
        // Two of the four groups record no gate, yet just one line is logged.
        Assert.Equal(["gateEmptyChild Level: Test"], _logged);
    }

    [Fact]
    public void An_empty_swing_is_reported_and_a_layout_without_one_finish_is_refused()
    {
        var layout = LayOut(new Course(2).Row(0, Swing(Glass(1))).Finish());
        // With its only payload switched off the swing is still recorded, under index 0, and the
        // log tells of it.
        layout.InChildren<GlassCollectableController>()!.Node.Active = false;

        Assert.Equal(0, layout.GenerateLevelData().CylinderDatas.Single().SpawnIndex);
        Assert.Equal(["Cylinder Data Error, Level : Test"], _logged);

        // The export needs exactly one finish that is switched on: it throws with two, and again
        // once both are off.
        var second = _bench.Prefabs.EndGame.Instantiate(layout.Node);
        Assert.Throws<InvalidOperationException>(layout.GenerateLevelData);
        layout.InChildren<EndGameController>()!.Node.Active = second.Active = false;
        Assert.Throws<InvalidOperationException>(layout.GenerateLevelData);
    }

    [Fact]
    public void The_level_files_are_the_export_of_their_layouts()
    {
        _bench.App.MakeCurrent();
        // Line endings are evened out because a checkout may change them. After a change to a
        // layout or to the export, this fails until the level files are exported again.
        Assert.All(Enumerable.Range(1, Layouts.All.Length),
            level => Assert.Equal(_bench.Export(level), Assets.ReadText(LevelAssets.PathOf(level)).ReplaceLineEndings("\n")));
    }

    /// <summary>All values but the poses, since the export adds those of the parts that a template places itself.</summary>
    private static List<string> Settings(LevelData level) =>
    [
        .. RecordTree.Walk(level).Where(field => field.Value is int or float or bool or Enum)
            .Select(field => $"{field.Path}={field.Value}"),
    ];

    /// <summary>Of what stands on the track, a landing or a carousel by itself.</summary>
    private static IEnumerable<Vector3> Places(LevelData level) =>
        from field in RecordTree.Walk(level)
        where field.Value is PlacedRecord && !field.Path.Contains("Cylinder") && !field.Path.StartsWith("DoubleGateDatas[0].")
        where field.Path.EndsWith(']')
        select ((PlacedRecord)field.Value!).TransformDatas.position;

    private static LevelData EveryKind()
    {
        var course = new Course(2).Evolution().Evolution()
            .Stairs(Left, 9, up => LayAll(up, [.. Carriable(), .. OnlyOnStairs()]), _ => { });
        LayAll(course, [.. Carriable(), .. OnlyOnStairs(), .. OnlyOnCarousels(), .. OnlyOnTheTrack()]);
        LayAll(course, [Carousel(-40, [.. Carriable(), .. OnlyOnCarousels()])]);
        // An empty pedestal and four payloads make five, as many as the pedestal indexes that
        // occur in the shipped levels.
        LayAll(course,
            [.. new PlacedRecord?[] { null, Block(8).Locked(Locks.Wood, 2), Range(3), Glass(4), Magazine(5) }.Select(Pedestal)]);
        LayAll(course, [.. Swung().Select(payload => Swing(payload, speed: 3, angle: 9))]);
        return course.Finish();
    }

    /// <summary>
    /// Gives each prop a row of its own. Row changes the course in place, so what it returns can be
    /// dropped.
    /// </summary>
    private static void LayAll(Course course, PlacedRecord[] props) => Array.ForEach(props, prop => course.Row(Right, prop));

    /// <summary>
    /// The props that the stairs, the track and the carousel are all given. Numbers differ within a
    /// prop so that mixed up fields show: Money(5, 6, cap: 70) with its first two swapped would no
    /// longer match in Settings. Negative amounts check that the sign survives.
    /// </summary>
    private static PlacedRecord[] Carriable() =>
    [
        Money(5, 6, cap: 70).Locked(Locks.Chain, 2).Locked(Locks.Armor, 3).Pacing(), MoneyBoard(40, 5).Sliding(),
        Glass(3).Buried(), Block(12).Locked(Locks.Ice, 2).Weaving(), Box(4, -1).Fleeing(), Geared(FireRate(9), 4).Fleeing(),
        FireRate(-7).Locked(Locks.Brick, 2).Locked(Locks.Armor, 5).Charging(),
        Carrier(Block(6).Locked(Locks.Wood, 1), 4, cover: Target(2)).Fleeing(),
    ];

    private static PlacedRecord[] OnlyOnStairs() => [Portal(-1, 7), Magazine(4).Sliding(), Stack().Fleeing()];

    private static PlacedRecord[] OnlyOnCarousels() =>
    [
        Pedestal(Glass(2)).Fleeing(), Target(6).Sliding(), Barrel(2, 30, 4),
        Bullets(7, 3).Locked(Locks.Chain, 1).Locked(Locks.Armor, 2).Locked(Locks.Brick, 3),
        Guarded(Range(4).Locked(Locks.Concrete, 2), 2, health: 3).Fleeing(), Guarded(Money(1, 2), 1, health: 4, shield: 5),
        Guarded(Box(1, 2), 3, health: 2),
    ];

    private static PlacedRecord[] OnlyOnTheTrack() =>
    [
        Pair(Range(1).Locked(Locks.Wood, 2), FireRate(2)).Fleeing(),
        SlowPath(), Obstacle(Hazard.Saw), Divider(), JumpPad(9), Coin(),
        DoubleGun(), Splitter(4, spread: 10).Sliding(), Splitter(3), Chest(8).Weaving(), Guarded(Bullets(2, 2), 2, health: 6),
        Shields(3, 2).Sliding(), Carrier(Block(2), 1).Charging(),
    ];

    /// <summary>
    /// Twelve payloads, as many as the spawn indexes 0 to 11 that a level file may give a swing. A
    /// new payload needs an entry here.
    /// </summary>
    private static PlacedRecord[] Swung() =>
    [
        Money(1, 2), Bullets(3, 4), Range(5), Glass(6), Box(7, 8), Block(10), Carrier(Block(12), 13), BlockBoard(4),
        Barrel(1, 2, 3), Splitter(2), Magazine(2), Stack(),
    ];

    /// <summary>
    /// For tests that change nothing between laying out and exporting; the others call LayOut and
    /// keep the handler.
    /// </summary>
    private LevelData Export(Func<Course, Course> layout) => LayOut(layout(new Course(2)).Finish()).GenerateLevelData();

    private LevelHandler LayOut(LevelData level)
    {
        _bench.App.MakeCurrent();
        // The name "Test" comes back in the logged complaints that the tests expect.
        return _bench.LayOut("Test", level);
    }
}
