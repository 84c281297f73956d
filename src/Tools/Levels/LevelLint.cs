/*
 * Checks one level's data for faults that would make it unfair or impossible to finish, and gives
 * them as lines of text. ProblemsOf has the level measured as footprints, then joins the results
 * of five groups of checks in a fixed order. The checks of the run, the ground and the settings
 * read the level's records, while those of reach and overlap read the footprints. The groups do
 * not depend on each other, so one level can be reported by several at once. An empty list means
 * that no rule was broken.
 */
using TrigLoom.Content;
using TrigLoom.Game;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Tools;

/// <summary>
/// The rules that a level must keep to be played fairly to its end. Each problem is a line that names its field.
/// </summary>
internal sealed class LevelLint(int number, LevelData level, List<Footprint> footprints)
{
    /// <summary>
    /// Both limits are allowed themselves: a run of exactly 25 or 50 seconds passes.
    /// </summary>
    private const float LeastSeconds = 25;
    private const float MostSeconds = 50;
    private const float Tolerance = 0.01f;

    /// <summary>A gate's posts may stand on the kerb.</summary>
    private const float Kerb = 0.15f;

    /// <summary>
    /// How far above the ground an object's base may hang while it lies along a jump.
    /// </summary>
    private const float JumpHeight = 3;

    private float Start => Course.StartOf(number);

    private float Finish => level.endGameData.TransformDatas.position.Z;

    public static List<string> ProblemsOf(int number, LevelData level, PrefabsData prefabs)
    {
        // The spawner needs a root to place objects under, and the footprints are measured through
        // that spawner, so both must exist before the lint does.
        var root = Node.Create(LevelManager.AssetName(number));
        var lint = new LevelLint(number, level, Footprint.AllOf(level, new LevelSpawner(prefabs, root)));
        return [.. lint.OfTheRun(), .. lint.OfTheGround(), .. lint.OfSettings(), .. lint.OfReach(), .. lint.OfOverlaps()];
    }

    private IEnumerable<string> OfTheRun()
    {
        if (!level.endGameData.TransformDatas.rotation.IsIdentity) yield return "endGameData is turned.";
        if (Course.SecondsToRun(number, level) is var seconds and (< LeastSeconds or > MostSeconds))
            yield return $"endGameData is {seconds:F0} s from the start, not {LeastSeconds} to {MostSeconds}.";

        // Sorting by z before keeping only the flags makes the pattern a test of order: the main
        // gate must come first, and a level without gates fails too.
        var gates = level.MiniGameDatas.OrderBy(gate => gate.TransformDatas.position.Z).Select(gate => gate.IsMainGate).ToList();
        if (gates is not ([true] or [true, false]))
            yield return "MiniGameDatas is not one main gate and at most one more behind it.";
        if (Splitters.FeedEachOther(level)) yield return "BulletSeperatorsData has a splitter within a turret's backward range.";
    }

    /// <summary>
    /// Sweeps along z and keeps how far the ground reaches without a break. Platforms are taken by
    /// their near edge, so once one starts beyond the covered stretch, no later one can fill the
    /// hole. If ground is covered to z 10, a platform at 10.005 continues it, and one at 10.5 ends
    /// the sweep and reports a gap at 10.
    /// </summary>
    private IEnumerable<string> OfTheGround()
    {
        // The ground must begin a unit behind the start: with the start at z 0, a first platform
        // at z 0 already counts as a gap.
        var covered = Start - 1;
        foreach (var pose in level.PlatformDatas.Select(platform => platform.TransformDatas).OrderBy(pose => pose.position.Z))
        {
            if (pose.position.Z > covered + Tolerance) break;
            // Only a platform on the middle line and at track height extends the ground. Math.Max
            // keeps a short platform that lies within a longer one from pulling the edge back.
            if (Vector2.Distance(new(pose.position.X, pose.position.Y), new(0, TrackLayout.PlatformHeight)) < Tolerance)
                covered = Math.Max(covered, pose.position.Z + TrackLayout.PlatformLength * pose.scale.Z);
        }

        if (covered < Finish - Tolerance) yield return $"PlatformDatas leaves a gap at z {covered:F0}.";
    }

    private IEnumerable<string> OfSettings()
    {
        var fields = RecordTree.Walk(level).ToList();

        // A swing or a pedestal also holds blank records, of the kinds that it does not carry.
        var payloads = level.CylinderDatas.Select(swing => swing.Payload()).ToHashSet();
        // Paths begin with the name of the level's own field, so records inside a swing are told
        // by that prefix, and only its payload gets through.
        return fields
            .Where(field => field.Value is PlacedRecord record
                && (payloads.Contains(record) || !field.Path.StartsWith(nameof(level.CylinderDatas), StringComparison.Ordinal)))
            .SelectMany(field => SettingFaults((PlacedRecord)field.Value!).Select(fault => $"{field.Path} {fault}."));
    }

    /// <summary>
    /// Gives at most two faults for a record: the wake check stands alone, and the switch stops at
    /// the first arm that fits. A pair that moves sideways is therefore reported for x 0, and its
    /// movement is compared only once that is mended.
    /// </summary>
    private IEnumerable<string> SettingFaults(PlacedRecord record)
    {
        var at = record.TransformDatas.position;
        // With a wake distance of 10, an object 10 units after the start is reported and one at 12
        // is not.
        if (record is MovableRecord { MovementableDatas: { IsObjectUnderPlatform: true } hiding }
            && at.Z - Start <= hiding.PlayerDistanceActiveObject) yield return "is hidden within its wake distance of the start";

        var fault = record switch
        {
            GateData gate when WallsOf(gate) > 1 =>
                "has more than one of wood, brick and concrete, which share one text",
            DoubleGateData { GateDatas.Count: not 2 } => "is not a pair",
            DoubleGateData pair when Math.Abs(at.X) > Tolerance || MovesSideways(pair) => "does not stay at x 0",
            DoubleGateData pair when !MovesAsOne(pair) => "does not repeat its movement in each of its gates",
            BulletGateData { BulletPower: < 1 or > Prizes.StrongestBulletGate } =>
                $"has a level outside 1 to {Prizes.StrongestBulletGate}",
            GearGateData { GateLockAmount: < 1 } => "has no lock count, and would never open",
            MoneyGateData { IsCollectableLocked: false, GateLockAmount: not 0 } =>
                "has a lock count but no lock, and would never pay",
            PortalData portal when portal.SecondPortalSpawnPos.Y < portal.FirstPortalSpawnPos.Y => "has its exit below its entry",
            _ => null,
        };
        if (fault is not null) yield return fault;
    }

    /// <summary>
    /// Counts the kinds of wall with hits left to take, not the hits: amounts of 3, 0 and 2 give 2,
    /// which is a fault.
    /// </summary>
    private static int WallsOf(GateData gate) =>
        new[] { gate.GateLockAmount, gate.BrickAmount, gate.ConcreteWallAmount }.Count(hits => hits > 0);

    private static bool MovesSideways(MovableRecord record) =>
        record.MovementableDatas.MovementType is MovementTypes.Horizontal or MovementTypes.Cross;

    /// <summary>
    /// Comparing the written JSON compares the settings by value, whichever objects hold them.
    /// </summary>
    private static bool MovesAsOne(DoubleGateData pair) =>
        pair.GateDatas.TrueForAll(gate => Json.Write(gate.MovementableDatas) == Json.Write(pair.MovementableDatas));

    private IEnumerable<string> OfReach() => footprints
        .Where(print => !IsInRun(print) || !IsOnTrack(print) || !IsOnAFloor(print))
        .Select(print => $"{print.Path} is out of reach.");

    /// <summary>
    /// Footprint areas are flat, with the track's z as their Y. The whole area must lie strictly
    /// between start and finish, not just its middle.
    /// </summary>
    private bool IsInRun(Footprint print) => print.Area.Min.Y > Start && print.Area.Max.Y < Finish;

    /// <summary>An evolution gate also spans the belt beside the track.</summary>
    private static bool IsOnTrack(Footprint print) =>
        print.Record is MiniGameData || Math.Max(-print.Area.Min.X, print.Area.Max.X) <= TrackLayout.HalfWidth + Kerb;

    /// <summary>
    /// An object downstairs must stand at height 0 or hang within a jump; one upstairs must stand
    /// at landing height over some stair's landing.
    /// </summary>
    private bool IsOnAFloor(Footprint print)
    {
        if (!Footprint.IsUpstairs(print.Path)) return Math.Abs(print.Floor) < Tolerance || level.JumpingDatas.Exists(IsAlongJump);

        return Math.Abs(print.Floor - TrackLayout.LandingRise) < Tolerance && level.StairDatas.Exists(IsAlongLanding);

        bool IsAlongJump(JumpingData pad) => print.Floor is > 0 and < JumpHeight + Tolerance && IsAlong(pad, 0, pad.JumpOffset.Z);

        bool IsAlongLanding(StairData stair) => IsAlong(stair, TrackLayout.LandingStart, TrackLayout.LandingLength);

        // Judges by the middle of the footprint, with both ends left out. For a pad at z 40 that
        // throws 12 units, a middle at 46 gives 6 and passes, while one at 52 gives 12 and fails.
        bool IsAlong(PlacedRecord origin, float from, float length) =>
            print.Area.Center.Y - origin.TransformDatas.position.Z - from is var along && along > 0 && along < length;
    }

    /// <summary>
    /// Skipping past the first one's index meets each pair once and never pairs an object with
    /// itself. MayShare knows its pairs in one order only, so it is asked both ways round.
    /// </summary>
    private IEnumerable<string> OfOverlaps() =>
        from first in footprints.Index()
        from second in footprints.Skip(first.Index + 1)
        where first.Item.Overlaps(second) && !MayShare(first.Item.Record, second.Record)
            && !MayShare(second.Record, first.Item.Record)
        select $"{first.Item.Path} overlaps {second.Path}.";

    /// <summary>Coins may lie on a speed path, and a fleeing gate may make for a portal.</summary>
    private static bool MayShare(PlacedRecord one, PlacedRecord other) => (one, other) is (SpeedPathData, CollectMoneyData)
        or (PortalData, MovableRecord { MovementableDatas.MovementType: MovementTypes.Forward });
}
