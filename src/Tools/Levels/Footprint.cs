/*
 * Works out which ground each object of a level can ever cover, so that two can be tested for
 * collision. AllOf picks the records that stand by themselves, Of spawns each and reads its
 * trigger colliders, and the two Swept methods widen that area by the object's motion. Overlaps
 * then compares the areas, but only between objects on about the same floor.
 */
using TrigLoom.Content;
using TrigLoom.Game;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Tools;

/// <summary>
/// The ground that an object takes up, wherever it may move, with z as the area's y. It is measured on its template.
/// </summary>
internal sealed record Footprint(string Path, PlacedRecord Record, Area Area, float Floor)
{
    /// <summary>How far a pattern without a distance of its own carries an object to each side, and along the track.</summary>
    private const float SlideReach = 1.65f, EndlessMove = 10_000;

    private const float DividerHalfWidth = 0.2f;

    /// <summary>Everything that stands on the track or on a landing by itself. A portal has two, one for each mouth.</summary>
    public static List<Footprint> AllOf(LevelData level, LevelSpawner spawner) =>
    [
        .. RecordTree.Walk(level)
            .Where(field => TakesRoom(field.Value) && StandsAlone(field.Path))
            .SelectMany(field => Of(field.Path, (PlacedRecord)field.Value!, spawner)),
    ];

    /// <summary>
    /// The dot matters: a stair's own path has none and counts as downstairs, while whatever lies
    /// on its landing has one.
    /// </summary>
    public static bool IsUpstairs(string path) =>
        path.StartsWith(nameof(LevelData.StairDatas), StringComparison.Ordinal) && path.Contains('.');

    /// <summary>
    /// Both mouths of a portal share a record, so they never clash with each other. Objects whose
    /// floors differ by 1 or more may share the same ground.
    /// </summary>
    public bool Overlaps(Footprint other) =>
        Record != other.Record && Math.Abs(Floor - other.Floor) < 1 && !Area.Intersect(other.Area).IsEmpty;

    private static bool TakesRoom(object? value) =>
        value is PlacedRecord and not (PlatformData or EndGameData or DoubleGunGateData { IsThereDoubleGunGate: false });

    /// <summary>
    /// One more dot than this means a part of another object, whose own footprint covers it.
    /// </summary>
    private static bool StandsAlone(string path) => path.Count('.') == (IsUpstairs(path) ? 1 : 0);

    private static IEnumerable<Footprint> Of(string path, PlacedRecord record, LevelSpawner spawner)
    {
        var node = spawner.Spawn(record);
        var at = record.TransformDatas.position;
        // Takes off the height at which this kind is placed, so a tall and a low object on the
        // same ground get the same floor.
        var floor = at.Y - TrackLayout.HeightOf(record);
        var area = Swept(record, Triggers(record is StairData ? node.GetAll<Collider>() : node.AllInChildren<Collider>()));
        yield return new Footprint(path, record, area, floor);
        if (record is not PortalData portal) yield break;

        var passage = portal.SecondPortalSpawnPos - at;
        yield return new Footprint($"{path}'s exit", record, area.Shift(new(passage.X, passage.Z)), floor + passage.Y);
    }

    private static Area Triggers(IEnumerable<Collider> colliders)
    {
        var box = colliders.Where(collider => collider.IsTrigger)
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
        return new Area(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z));
    }

    private static Area Swept(PlacedRecord record, Area area)
    {
        var at = new Vector2(record.TransformDatas.position.X, record.TransformDatas.position.Z);
        // A swing of 30 degrees reaches sin 30° = 0.5 of the pivot height to each side. A turning
        // object gets a square around its position, out to its farthest edge: with edges 3 and 2
        // away, it reaches 3 every way.
        return record switch
        {
            ParavaneData =>
                new Area(area.Min with { X = at.X - DividerHalfWidth }, area.Max with { X = at.X + DividerHalfWidth }),
            StairData => Stretched(area, ahead: TrackLayout.LandingStart),
            CylinderData swing => Stretched(area, aside: CarrierTemplates.PivotHeight * float.SinPi(swing.MaxAngle / 180)),
            RotateObjectData => new Area(at, at).Grow(Math.Max(Longest(area.Max - at), Longest(at - area.Min))),
            MovableRecord mover => Swept(mover.MovementableDatas, area, at.X),
            _ => area,
        };

        static float Longest(Vector2 sides) => Math.Max(sides.X, sides.Y);
    }

    private static Area Swept(MovementableData movement, Area area, float x)
    {
        var distance = movement.VerticalMoveOffset == 0 ? EndlessMove : movement.VerticalMoveOffset;
        // Moves the area to the middle of the track before widening it, as the object's starting
        // side no longer matters. From x 1 to 2 around 1.5, it becomes -2.15 to 2.15.
        var edgeToEdge = Stretched(area.Shift(new(-x, 0)), aside: SlideReach);
        // With z from 20 to 22 and a distance of 6, Backward covers 14 to 22 and Forward 20 to 28.
        return movement.MovementType switch
        {
            MovementTypes.Horizontal when movement.HorizontalMoveOffset == 0 => edgeToEdge,
            MovementTypes.Horizontal => Stretched(area, aside: Math.Abs(movement.HorizontalMoveOffset)),
            MovementTypes.Backward => Stretched(area.Shift(new(0, -distance)), ahead: distance),
            MovementTypes.Forward => Stretched(area, ahead: distance),
            MovementTypes.Cross => Stretched(edgeToEdge, ahead: distance),
            MovementTypes.PingPong => Stretched(area, ahead: movement.PingPongOffset),
            _ => area,
        };
    }

    /// <summary>
    /// Widens both sides but only the far end, which is why Backward shifts the area first.
    /// </summary>
    private static Area Stretched(Area area, float aside = 0, float ahead = 0) =>
        new(area.Min - new Vector2(aside, 0), area.Max + new Vector2(aside, ahead));
}
