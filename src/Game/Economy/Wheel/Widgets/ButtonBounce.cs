/*
 * Scales a node down on press and punches it back on release, driven by the PointerEventTrigger on
 * its own node. The target is that node unless SetTargetRectTransform names another, whose scale
 * at that moment is taken as its size at rest.
 */
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>Shrinks a button under the finger, and lets it spring back.</summary>
public sealed class ButtonBounce : Component
{
    internal float supressionStrength = 0.05f;
    internal float bounceStrength = 0.125f;
    internal float supressionDuration = 0.1f;
    internal float bounceDuration = 0.4f;
    internal int bounceCount = 1;

    private Node _target = null!;
    private Vector3 _originalScale;

    public void SetTargetRectTransform(Rect target) => (_target, _originalScale) = (target.Node, target.Node.LocalScale);

    public void HandlePressed()
    {
        _target.StopTweens();
        // With a strength of 0.05 the button shrinks to 95% of its resting size.
        _target.TweenScale(_originalScale * (1 - supressionStrength), supressionDuration);
    }

    public void HandleReleased()
    {
        _target.StopTweens();
        // The punch must start from the resting size, or quick taps would leave the button a
        // little off each time.
        _target.LocalScale = _originalScale;
        _target.PunchScale(_originalScale * bounceStrength, bounceDuration, bounceCount, elasticity: 1);
    }

    protected override void OnCreate()
    {
        Get<PointerEventTrigger>().OnPointerDownEvent += HandlePressed;
        Get<PointerEventTrigger>().OnPointerUpEvent += HandleReleased;
        SetTargetRectTransform(Get<Rect>());
    }
}
