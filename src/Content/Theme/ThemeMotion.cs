using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The small movements that keep a screen alive. They run on real time, because popups often pause the game.</summary>
public static class ThemeMotion
{
    private const float PopSeconds = 0.28f;
    private const float PopStartScale = 0.7f;
    private const float FadeSeconds = 0.15f;

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Springs to full size whenever it is shown, and fades out whenever it is hidden.</summary>
        public T PoppingIn(float delay = 0) => widget.FadingOut().Moving(() =>
            widget.Scaled(PopStartScale).Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay));

        /// <summary>Fades in, with all below it, whenever it is shown, and fades out whenever it is hidden.</summary>
        public T FadingIn(float delay = 0)
        {
            var group = widget.FadingOut().AsGroup();
            return widget.Moving(() => group.With(_ => group.Alpha = 0).TweenFade(1, FadeSeconds).Delayed(delay));
        }

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulsing(float scale = 1.06f, float seconds = 0.55f) => widget.Moving(() =>
            widget.Scaled(1).Node.TweenScale(scale, seconds).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo));

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float secondsPerTurn) => widget.Moving(() => Tweens
            .Value(widget, 0, -360, secondsPerTurn, degrees => widget.Node.LocalEuler = new Vector3(0, 0, degrees))
            .Eased(Ease.Linear).Loops(Tween.Forever));

        private T FadingOut() => widget.With(_ => widget.AsGroup().FadeOutSeconds = FadeSeconds);

        private T Moving(Func<Tween> start) => widget.With(_ => widget.Node.Add(new WhileShown(start)));
    }

    private sealed class WhileShown(Func<Tween> start) : Component
    {
        private Tween? _tween;

        protected override void OnEnable() => _tween = start().Unscaled();

        protected override void OnDisable() => _tween?.Stop();
    }
}
