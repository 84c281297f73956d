namespace TrigLoom.Game;

/// <summary>Knocks the character back.</summary>
public sealed class ObstacleController : Component
{
    public int ObstacleMeshIndex { get; set; }
}
