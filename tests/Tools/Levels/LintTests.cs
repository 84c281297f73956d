/*
 * Breaks the rules of the level check one at a time and expects one problem for each, worded
 * exactly as the key of its table entry. BadLayouts go wrong while the course is being laid, and
 * BadEdits spoil a record that is already finished. Sound wraps both in a level that has no
 * problem of its own, which the test confirms first, so that whatever is reported comes from the
 * break.
 */
using TrigLoom.Content;
using TrigLoom.Game;
using static TrigLoom.Content.Course;
using static TrigLoom.Content.Props;

namespace TrigLoom.Tools.Tests;

public sealed class LintTests
{
    /// <summary>
    /// Each entry must break its own rule without touching another. Movement counts: a gate that
    /// flees 8 meets a coin 7 ahead of it. The last entry adds 100 to the 100 of Sound, which puts
    /// the finish at 52 s, past the limit of 50. A repeated key would silently replace the earlier
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, Action<Course>> BadLayouts = new()
    {
        ["CollectableDatas[0] overlaps GateDatas[0]."] = course => course.Row(Left, Range(1)).Put(-1, Block(2)),
        ["CollectableDatas[0] overlaps ObstacleDatas[0]."] = course =>
            course.Row(Left, Block(2).Sliding()).Put(Right, Obstacle(default)),
        ["GateDatas[0] overlaps CollectMoneyDatas[0]."] = course =>
            course.Row(Left, Range(1).Fleeing(8)).Put(Left, Coin(), ahead: 7),
        ["ObstacleDatas[0] overlaps PortalDatas[0]'s exit."] = course =>
            course.Row(Left, Portal(3, 9)).Put(Right, Obstacle(default), ahead: 9),
        ["CollectMoneyDatas[0] is out of reach."] = course => course.Row(4, Coin()),
        ["CollectableDatas[0] is out of reach."] = course => course.Put(0, Block(2), up: 2),
        ["CylinderDatas[0] is out of reach."] = course => course.Row(0, Swing(Range(1), angle: 30)),
        ["StairDatas[0].GateDatas[0] is out of reach."] = course =>
            course.Stairs(0, 3, up => up.Row(0, Range(1), gap: 31), _ => { }),
        ["GateDatas[0] is hidden within its wake distance of the start."] = course => course.Row(0, Range(1).Buried(), gap: 5),
        ["GateDatas[0] has more than one of wood, brick and concrete, which share one text."] =
            course => course.Row(0, Range(1).Locked(Locks.Wood, 1).Locked(Locks.Brick, 1)),
        ["DoubleGateDatas[0] does not stay at x 0."] = course => course.Row(0.2f, Pair(Range(1), Range(2))),
        ["CylinderDatas[0].BulletGateData has a level outside 1 to 15."] = course => course.Row(0, Swing(Bullets(16, 1))),
        ["GearGatelDatas[0] has no lock count, and would never open."] = course => course.Row(0, Geared(Range(1), hits: 0)),
        ["MoneyGateDatas[0] has a lock count but no lock, and would never pay."] = course =>
            course.Row(0, new MoneyGateData { GateLockAmount = 1 }),
        ["BulletSeperatorsData has a splitter within a turret's backward range."] = course =>
            course.Row(0, Splitter(2)).Row(0, Turret()),
        ["endGameData is 52 s from the start, not 25 to 50."] = course => course.Ahead(100),
    };

    /// <summary>
    /// These edits reach into the record by index, so they depend on the pair and the portal that
    /// the test lays for them.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelData>> BadEdits = new()
    {
        ["PlatformDatas leaves a gap at z 23."] = level => level.PlatformDatas.RemoveAt(2),
        ["endGameData is turned."] = level => level.endGameData.TransformDatas.rotation = Rotations.FromEuler(0, 10, 0),
        ["MiniGameDatas is not one main gate and at most one more behind it."] = level =>
            level.MiniGameDatas[0].IsMainGate = false,
        ["DoubleGateDatas[0] does not repeat its movement in each of its gates."] =
            level => level.DoubleGateDatas[0].GateDatas[1].MovementableDatas = new(),
        ["PortalDatas[0] has its exit below its entry."] = level => level.PortalDatas[0].FirstPortalSpawnPos.Y = 1,
    };

    [Fact]
    public void Each_broken_rule_is_one_problem_that_names_its_field()
    {
        using var bench = new Workbench();

        Assert.Empty(Problems(Sound(_ => { })));
        Assert.All(BadLayouts, bad => Assert.Equal([bad.Key], Problems(Sound(bad.Value))));
        Assert.All(BadEdits, bad =>
        {
            // Built anew for each entry, because the edit changes the record. The pair has to
            // flee: resetting the movement of one gate would make no difference if the pair stood
            // still.
            var level =
                Sound(course => course.Put(0, Pair(Range(1), Range(2)).Fleeing(2)).Put(0, Portal(0, 5), ahead: 20).Ahead(-25));
            bad.Value(level);
            Assert.Equal([bad.Key], Problems(level));
        });

        // The level number is the one that Sound gives its course.
        List<string> Problems(LevelData level) => LevelLint.ProblemsOf(2, level, bench.Prefabs);
    }

    /// <summary>
    /// Adds the stretch after the caller's props, so that the finish comes late enough for the rule
    /// of 25 to 50 s.
    /// </summary>
    private static LevelData Sound(Action<Course> lay)
    {
        var course = new Course(2);
        lay(course);
        return course.Ahead(100).Evolution().Finish();
    }
}
