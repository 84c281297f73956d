namespace TrigLoom.Game;

/// <summary>A world position and rotation, also for what stands on a container, and a local scale.</summary>
public sealed class TransformData
{
    public Vector3 position;
    public Vector3 scale = Vector3.One;
    public Quaternion rotation = Quaternion.Identity;
}

/// <summary>How a track object moves, and when it wakes.</summary>
public sealed class MovementableData
{
    public MovementHelper.MovementTypes MovementType;
    public float MovementSpeed = 2.5f;
    public float HorizontalMoveOffset;
    public float VerticalMoveOffset;
    public float PingPongOffset = 3;
    public bool IsAutoMove;
    public bool IsObjectUnderPlatform;
    public float PlayerDistanceActiveObject = 12;
}

/// <summary>The record of anything that stands on the track.</summary>
public abstract class PlacedRecord
{
    public TransformData TransformDatas = new();
}

/// <summary>The record of a track object that can move.</summary>
public abstract class MovableRecord : PlacedRecord
{
    public MovementableData MovementableDatas = new();
}
