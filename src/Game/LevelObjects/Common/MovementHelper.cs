namespace TrigLoom.Game;

/// <summary>The ways in which an object moves on the track.</summary>
public static class MovementHelper
{
    public enum MovementTypes { Standard, Horizontal, Backward, Forward, Cross, PingPong }
}
