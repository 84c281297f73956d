namespace TrigLoom.Engine;

/// <summary>
/// Shakes and punches of a node's local pose, which fade out and end where they began. Vibrato is swings a second, randomness
/// how far in degrees a swing may stray from straight back, and elasticity how far a punch swings past its start.
/// </summary>
public static class NodeWobbles
{
    public static Tween ShakePosition(this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        WobbleTween.Shake(node, PosePart.Position, strength, seconds, vibrato, randomness);

    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        node.ShakePosition(seconds, new Vector3(strength), vibrato, randomness);

    public static Tween PunchPosition(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(node, PosePart.Position, punch, seconds, vibrato, elasticity);

    public static Tween ShakeRotation(this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        WobbleTween.Shake(node, PosePart.Rotation, strength, seconds, vibrato, randomness);

    public static Tween ShakeRotation(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        node.ShakeRotation(seconds, new Vector3(strength), vibrato, randomness);

    public static Tween PunchRotation(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(node, PosePart.Rotation, punch, seconds, vibrato, elasticity);

    public static Tween ShakeScale(this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        WobbleTween.Shake(node, PosePart.Scale, strength, seconds, vibrato, randomness);

    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        node.ShakeScale(seconds, new Vector3(strength), vibrato, randomness);

    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(node, PosePart.Scale, punch, seconds, vibrato, elasticity);
}
