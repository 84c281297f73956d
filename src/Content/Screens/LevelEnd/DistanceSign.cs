using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The board at the track's right edge that tells the metres run.</summary>
public static class DistanceSign
{
    /// <summary>The sign keeps level with the character; its board stands ahead, where the camera sees the edge.</summary>
    private static readonly Vector3 Foot = new(TrackLayout.HalfWidth + 0.1f, TrackLayout.Surface, 13);

    private static readonly Mesh Board = Cylinder(0.06f, 0.9f, bevel: 0).Grounded().Paint(Tone.Slate.Dark)
        + (Box(1.7f, 0.8f, 0.12f).Paint(Palette.Paper) + Box(1.56f, 0.66f, 0.16f).Paint(Tone.Green.Dark)).At(0.62f, 1.1f, 0);

    public static void AddDistanceSign(this Node scene)
    {
        var sign = scene.AddChild("Distance sign");
        var post = sign.AddChild("Post", Foot);
        post.Show(Board);
        post.Add<RaisedAtTheStart>();
        sign.Add(new HighScoreController
        {
            _highScoreText = post.AddWorldText("Distance", "", size: 0.5f, maxWidth: 1.44f).At(0.62f, 1.1f, -0.1f),
        });
    }

    /// <summary>From the start camera the board would lie under the HUD's counters.</summary>
    private sealed class RaisedAtTheStart : Component
    {
        private const float RiseSeconds = 0.4f;
        private const float CameraBlendSeconds = 0.6f;

        protected override void OnCreate() => Node.LocalScale = Vector3.Zero;

        protected override void OnEnable() => EventManager.OnGameStart += Rise;

        protected override void OnDisable() => EventManager.OnGameStart -= Rise;

        private void Rise() => Node.TweenScale(1, RiseSeconds).Eased(Ease.OutBack).Delayed(CameraBlendSeconds);
    }
}
