/*
 * Each tween is built by handing Tweens.Value an owner, a getter, a setter, the end value and the
 * duration. The owner is the widget itself for colour, alpha and fill, but the rectangle's node
 * for anchored positions. The X and Y variants share TweenAlong, which moves a single component.
 */
namespace TrigLoom.Engine.UI;

/// <summary>Tweens of widgets. Moves, turns and scales of the node itself are in <see cref="NodeTweens"/>.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenFade(this Group group, float to, float seconds) =>
        Tweens.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Value(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    // These belong to the node, like its other moves, so that stopping its tweens stops them too.
    public static Tween TweenAnchored(this Rect rect, Vector2 to, float seconds) =>
        Tweens.Value(rect.Node, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds);

    public static Tween TweenAnchoredX(this Rect rect, float to, float seconds) => rect.TweenAlong(Axis.Horizontal, to, seconds);

    public static Tween TweenAnchoredY(this Rect rect, float to, float seconds) => rect.TweenAlong(Axis.Vertical, to, seconds);

    private static Tween TweenAlong(this Rect rect, Axis axis, float to, float seconds)
    {
        return Tweens.Value(rect.Node, () => rect.AnchoredPosition[(int)axis], Write, to, seconds);

        // Reads the position afresh at each write and replaces one component, so an X and a Y
        // tween can run together on one rectangle; TweenAnchored writes both components and would
        // overwrite them.
        void Write(float value) => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value);
    }
}
