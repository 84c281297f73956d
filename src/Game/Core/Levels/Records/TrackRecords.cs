namespace TrigLoom.Game;

/// <summary>A stretch of track.</summary>
public sealed class PlatformData : PlacedRecord;

/// <summary>The finish section.</summary>
public sealed class EndGameData : PlacedRecord;

/// <summary>An obstacle, by its place among the obstacle templates.</summary>
public sealed class ObstacleData : PlacedRecord
{
    public int ObstacleMeshIndex;
}

/// <summary>A divider that keeps the character on one side.</summary>
public sealed class ParavaneData : PlacedRecord;

/// <summary>A jump pad; the offset's y is a world height.</summary>
public sealed class JumpingData : PlacedRecord
{
    public Vector3 JumpOffset;
}

/// <summary>A portal; both mouths are in world space.</summary>
public sealed class PortalData : PlacedRecord
{
    public Vector3 FirstPortalSpawnPos;
    public Vector3 SecondPortalSpawnPos;
    public Vector3 ColliderCenter;
}

/// <summary>A strip that speeds the character up or holds it back.</summary>
public sealed class SpeedPathData : PlacedRecord
{
    public SpeedPathController.SpeedDirections SpeedDirection;
    public float ForwardSpeedBoostMultiplier;
    public float BackwardSpeedBoostMultiplier;
}

/// <summary>An explosive barrel.</summary>
public sealed class ExplodeBarrelData : PlacedRecord
{
    public float Power;
    public int GateLockAmount;
    public int WallPowerAmount;
}

/// <summary>A target that shields what is behind it.</summary>
public sealed class AimTargetBoardData : MovableRecord
{
    public int LockAmount;
}

/// <summary>A splitter that turns one shot into one for each barrel.</summary>
public sealed class BulletSeperatorsData : MovableRecord
{
    public BulletSeperatorController.MultiplierTypes MultiplierType;
    public float TargetTimeScale;
    public List<NamluInfos> NamluInfosList = [];

    /// <summary>One barrel, relative to the barrel holder.</summary>
    public record struct NamluInfos(Vector3 Pos, Quaternion Rot, bool ActiveSelf);
}
