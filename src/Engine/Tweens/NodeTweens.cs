/*
 * Builds tweens that read and write one pose property of a node through a pair of delegates. Plain
 * moves and scales go through Tweens.Value, while turns, jumps and paths construct their own tween
 * classes. The node is passed as the target, so Stop finds the tween by it. Constructing a tween
 * registers it with the runner, and the start value is read only when the tween begins, so
 * settings such as Delayed or Relative can still be chained on the result.
 */
namespace TrigLoom.Engine;

/// <summary>Tweens of a node's pose. Those of one axis leave the other axes to other tweens.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// The setter reads Position anew at each write and replaces x alone, so a TweenMoveY can run
    /// beside it; a newer TweenMove writes all three axes and would overwrite it.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.Position.X, x => node.Position = node.Position.WithX(x), to, seconds);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.Position.Y, y => node.Position = node.Position.WithY(y), to, seconds);

    public static Tween TweenMoveZ(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.Position.Z, z => node.Position = node.Position.WithZ(z), to, seconds);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, seconds);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds);

    public static Tween TweenLocalMoveZ(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition.WithZ(z), to, seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), to, seconds);

    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), to, seconds);

    public static Tween TweenScaleZ(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.Z, z => node.LocalScale = node.LocalScale.WithZ(z), to, seconds);

    /// <summary>
    /// With Shortest, a yaw of 350 sent to 10 turns by 20 degrees, whereas Beyond360 follows the
    /// numbers back through 340.
    /// </summary>
    public static Tween TweenRotate(this Node node, Vector3 euler, float seconds, Turn turn = Turn.Shortest) =>
        new TurnTween(node, () => node.Euler, value => node.Euler = value, euler, seconds, turn);

    /// <summary>
    /// The height is added to y above the straight line, and a jump count below 1 plays as one.
    /// </summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, int jumps, float seconds) =>
        new JumpTween(node, () => node.Position, value => node.Position = value, to, height, jumps, seconds);

    /// <summary>
    /// The points are copied here, and the node's position at the start becomes the first point, so
    /// the list needs only the places to go to.
    /// </summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float seconds) =>
        new PathTween(node, () => node.Position, value => node.Position = value, points, seconds);

    public static Tween TweenLocalRotate(this Node node, Vector3 euler, float seconds, Turn turn = Turn.Shortest) =>
        new TurnTween(node, () => node.LocalEuler, value => node.LocalEuler = value, euler, seconds, turn);

    /// <summary>
    /// The arc is added to the y of LocalPosition, not of Position.
    /// </summary>
    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, int jumps, float seconds) =>
        new JumpTween(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, jumps, seconds);

    public static Tween TweenLocalPath(this Node node, IEnumerable<Vector3> points, float seconds) =>
        new PathTween(node, () => node.LocalPosition, value => node.LocalPosition = value, points, seconds);
}
