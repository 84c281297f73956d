namespace TrigLoom.Game;

/// <summary>A tick that bounces in each time it is shown.</summary>
public sealed class CheckTickAnimation : Component
{
    private const float BounceSeconds = 1;

    private static readonly Vector3 FullScale = new(1.2f, 1, 1);

    protected override void OnEnable() => Node.TweenScale(FullScale, BounceSeconds).Eased(Ease.OutBounce);

    protected override void OnDisable()
    {
        Node.StopTweens();
        Node.LocalScale = Vector3.Zero;
    }
}
