namespace TrigLoom.Engine;

/// <summary>Fades all that is shown below its node as the camera comes up to it, so that it never blocks the view.</summary>
public sealed class GivesWay : Component
{
    private const float SolidDistance = 5.2f;
    private const float GoneDistance = 3.6f;

    /// <param name="distance">How far ahead of the camera the node is, on the level.</param>
    public static float OpacityAt(float distance) => Maths.InverseLerp(GoneDistance, SolidDistance, distance);
}
