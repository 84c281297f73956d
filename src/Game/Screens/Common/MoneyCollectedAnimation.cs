using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>Each time it is shown, a picture swells, hops and shrinks away into its target.</summary>
public sealed class MoneyCollectedAnimation : Component
{
    private const float PeakScale = 0.85f;
    private const float Hop = 100;
    private const float HomingSeconds = 0.5f;

    internal Node targetTransform = null!;
    internal float duration = 0.6f;

    private Rect _rectTransform = null!;
    private Vector2 _startPosition;

    protected override void OnEnable()
    {
        _rectTransform = Get<Rect>();
        _startPosition = _rectTransform.AnchoredPosition;

        var half = duration / 2;
        Tweens.Sequence(this)
            .Then(Node.TweenScale(PeakScale, half).Eased(Ease.OutBack))
            .Then(Node.TweenScale(0, half).Eased(Ease.InBack))
            .Then(() => Node.Active = false);
        Tweens.Sequence(this)
            .Then(_rectTransform.TweenAnchoredY(_startPosition.Y + Hop, half / 2))
            .Then(Node.TweenMove(targetTransform.Position, HomingSeconds).Eased(Ease.InQuad));
    }

    protected override void OnDisable()
    {
        // The flight outlasts the shrinking, and would carry the picture off again.
        this.StopTweens();
        Node.LocalScale = Vector3.Zero;
        _rectTransform.AnchoredPosition = _startPosition;
    }
}
