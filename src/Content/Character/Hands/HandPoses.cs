/*
 * Defines four states on an animator that it adds to the given node. Pistol, Rifle and Shotgun
 * each turn the node from a tilt of their own back to rest, then play Hold, which lifts and lowers
 * it without end.
 */
using static TrigLoom.Game.PlayerSkinController;

namespace TrigLoom.Content;

/// <summary>The hand animator's states: each kind of gun is drawn in its own way, and then held with a slow breath.</summary>
public static class HandPoses
{
    private const float DrawSeconds = 0.45f;
    private const float BreathSeconds = 1.3f;
    private const float BreathHeight = 0.025f;

    public static Animator Animate(Node pose)
    {
        var animator = pose.Add<Animator>();
        return animator
            .Define(nameof(GunTypes.Pistol), Draw(from: new Vector3(0, 0, 70)))
            .Define(nameof(GunTypes.Rifle), Draw(from: new Vector3(0, -35, 0)))
            .Define(nameof(GunTypes.Shotgun), Draw(from: new Vector3(-40, 0, 0)))
            .Define("Hold", clip => clip
                .Then(pose.TweenLocalMoveY(BreathHeight, BreathSeconds).Eased(Ease.InOutSine))
                .Then(pose.TweenLocalMoveY(0, BreathSeconds).Eased(Ease.InOutSine))
                .Loops(Tween.Forever));

        // Hold shifts the same node in y, so a draw sets the position to zero as well as the
        // starting turn.
        Action<Sequence> Draw(Vector3 from) => clip =>
        {
            (pose.LocalPosition, pose.LocalEuler) = (Vector3.Zero, from);
            clip.Then(pose.TweenLocalRotate(Vector3.Zero, DrawSeconds).Eased(Ease.OutBack)).Then(() => animator.Play("Hold"));
        };
    }
}
