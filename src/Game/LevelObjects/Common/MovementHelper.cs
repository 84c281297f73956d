namespace TrigLoom.Game;

/// <summary>The ways in which an object moves on the track.</summary>
public static class MovementHelper
{
    private const float TrackEdge = 1.65f;
    private const float Endless = 10000;

    public enum MovementTypes
    {
        Standard,
        Horizontal,
        Backward,
        Forward,
        Cross,
        PingPong,
    }

    /// <param name="horizontalMoveOffset">Half the width of the swing; 0 swings between the edges of the track.</param>
    /// <param name="verticalMoveOffset">The length of a forward or backward move; 0 is without end.</param>
    /// <param name="finishMove">Called when a forward or backward move is over.</param>
    public static void SetMovement(
        Node obj, MovementTypes movementType, float movementSpeed, float horizontalMoveOffset, float verticalMoveOffset,
        float pingPongOffset, Action finishMove)
    {
        var length = verticalMoveOffset == 0 ? Endless : verticalMoveOffset;
        switch (movementType)
        {
            case MovementTypes.Horizontal:
                Swing(obj, horizontalMoveOffset, movementSpeed);
                break;
            case MovementTypes.Backward:
                Advance(obj, -length, movementSpeed).OnComplete(finishMove);
                break;
            case MovementTypes.Forward:
                Advance(obj, length, movementSpeed).OnComplete(finishMove);
                break;
            case MovementTypes.Cross:
                var stopSwing = Swing(obj, 0, movementSpeed);
                Advance(obj, length, movementSpeed).OnComplete(finishMove).OnComplete(stopSwing);
                break;
            case MovementTypes.PingPong:
                Advance(obj, pingPongOffset, movementSpeed).Loops(Tween.Forever, LoopKind.Yoyo);
                break;
        }
    }

    public static void SetLevelVisibility(Node obj, float underYPos) => obj.TweenMoveY(obj.Position.Y - underYPos, 0);

    /// <summary>Makes a tween whose seconds were given as a speed run evenly at that speed.</summary>
    internal static Tween Steady(this Tween tween) => tween.BySpeed().Eased(Ease.Linear);

    private static Tween Advance(Node obj, float length, float speed) => obj.TweenMoveZ(obj.Position.Z + length, speed).Steady();

    /// <returns>What stops the swing.</returns>
    private static Action Swing(Node obj, float halfWidth, float speed)
    {
        var x = obj.Position.X;
        var (centre, reach) = halfWidth == 0 ? (0, x > 0 ? TrackEdge : -TrackEdge) : (x, halfWidth);
        var leg = obj.TweenMoveX(centre + reach, speed).Steady();
        leg.OnComplete(() => leg = obj.TweenMoveX(centre - reach, speed).Steady().Loops(Tween.Forever, LoopKind.Yoyo));
        return () => leg.Stop();
    }
}
