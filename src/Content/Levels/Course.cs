using TrigLoom.Game;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Content;

/// <summary>A level in the making. It is laid out from the start to the finish, each row at a gap from the last.</summary>
public sealed class Course
{
    /// <summary>Far enough out that a character in the middle of the track passes between two gates, and takes neither.</summary>
    public const float Right = 1.75f;

    public const float Left = -Right;

    /// <summary>The starting gun's range, so that one row never takes the shots that are meant for the next.</summary>
    public const float RowGap = 13;

    /// <summary>The guns fall silent six units before an evolution gate.</summary>
    private const float EvolutionGap = 8;

    private const float FinishGap = 9;
    private const float RunUp = 6;
    private const float CoinPitch = 2;
    private const float StepDown = 4;
    private const float ThrownBlock = 4;
    private const float CarouselRadius = 3;

    private readonly LevelData _level = new();
    private readonly float _start;
    private StairData? _upstairs;

    /// <summary>The z of the last row, and that of the farthest point to which its objects move.</summary>
    private float _row, _reach;

    public Course(int level)
    {
        _start = StartOf(level);
        _row = _reach = _start + RunUp;
    }

    /// <summary>The z at which the character starts that level.</summary>
    public static float StartOf(int level) => level == 1 ? LevelManager.FirstLevelStartDepth : 0;

    /// <summary>How long the character takes from the start to the finish, if nothing holds it up.</summary>
    public static float SecondsToRun(int number, LevelData level) =>
        (level.endGameData.TransformDatas.position.Z - StartOf(number)) / CharacterRig.Setting.MovementSpeed;

    /// <summary>A new row with one object in each lane.</summary>
    public Course Row(PlacedRecord left, PlacedRecord right, float gap = RowGap) =>
        Ahead(gap + Math.Max(LeadOf(left), LeadOf(right))).Put(Left, left).Put(Right, right);

    /// <summary>A new row with one object.</summary>
    public Course Row(float x, PlacedRecord prop, float gap = RowGap) => Ahead(gap + LeadOf(prop)).Put(x, prop);

    /// <summary>A line of coins that drifts from one x to another.</summary>
    public Course Coins(float from, float to, int count, float gap = 4)
    {
        for (var i = 0; i < count; i++)
            Row(count == 1 ? from : float.Lerp(from, to, i / (count - 1f)), Props.Coin(), i == 0 ? gap : CoinPitch);
        return this;
    }

    /// <summary>The first one of a level is its main gate.</summary>
    public Course Evolution() => Row(0, new MiniGameData { IsMainGate = _level.MiniGameDatas.Count == 0 }, EvolutionGap);

    /// <summary>A stair gate in a lane, with what lies along its landing and along the track beneath that.</summary>
    public Course Stairs(float x, int hits, Action<Course> above, Action<Course> below)
    {
        var stair = new StairData { SkillAmount = hits };
        Row(x, stair);
        var landing = _row + TrackLayout.LandingStart;
        (_upstairs, _row, _reach) = (stair, landing, landing);
        above(this);
        (_upstairs, _row, _reach) = (null, landing, landing);
        below(this);
        _row = _reach = landing + TrackLayout.LandingLength + StepDown;
        return this;
    }

    /// <summary>Leaves that much of the track empty, and begins a row there.</summary>
    public Course Ahead(float gap)
    {
        _row = _reach += gap;
        return this;
    }

    /// <summary>Adds to the last row, or near it.</summary>
    public Course Put(float x, PlacedRecord prop, float ahead = 0, float up = 0)
    {
        prop.Shifted(x, TrackLayout.HeightOf(prop) + up + (_upstairs is null ? 0 : TrackLayout.LandingRise), _row + ahead);
        _reach = Math.Max(_reach, _row + ahead + TravelOf(prop));

        // The loader gives a pair the movement of its last gate.
        if (prop is DoubleGateData pair) pair.GateDatas.ForEach(gate => gate.MovementableDatas = pair.MovementableDatas);
        if (prop is DoubleGunGateData doubleGun) _level.DoubleGunGateDatas = doubleGun;
        else RecordTree.Add((object?)_upstairs ?? _level, prop);
        return this;
    }

    /// <summary>Draws the finish line, and lays the track back from it to behind the start.</summary>
    public LevelData Finish()
    {
        const float length = TrackLayout.PlatformLength;
        var line = MathF.Ceiling(_reach + FinishGap);
        _level.endGameData.Shifted(0, TrackLayout.Surface, line);
        for (var end = line; end > _start - length / 2; end -= length)
            _level.PlatformDatas.Insert(0, new PlatformData().Shifted(0, TrackLayout.PlatformHeight, end - length));
        return _level;
    }

    /// <summary>How far before its origin an object starts to take shots.</summary>
    private static float LeadOf(PlacedRecord prop) => prop switch
    {
        RotateObjectData => CarouselRadius,
        EnemyGateData or EnemyMoneyGateData or EnemyBulletGateData or EnemyBulletBoxData => TrackLayout.GuardLead,
        MovableRecord { MovementableDatas: { MovementType: MovementTypes.Backward } charge } => charge.VerticalMoveOffset,
        _ => 0,
    };

    /// <summary>How far beyond its origin an object may end up.</summary>
    private static float TravelOf(PlacedRecord prop) => prop switch
    {
        RotateObjectData => CarouselRadius,
        PortalData portal => portal.SecondPortalSpawnPos.Z - portal.FirstPortalSpawnPos.Z,
        JumpingData pad => pad.JumpOffset.Z,
        EnemyCollectableData or ChestEnemyData => ThrownBlock + TravelOf(((MovableRecord)prop).MovementableDatas),
        MovableRecord mover => TravelOf(mover.MovementableDatas),
        _ => 0,
    };

    private static float TravelOf(MovementableData movement) => movement.MovementType switch
    {
        MovementTypes.Forward or MovementTypes.Cross => movement.VerticalMoveOffset,
        MovementTypes.PingPong => movement.PingPongOffset,
        _ => 0,
    };
}
