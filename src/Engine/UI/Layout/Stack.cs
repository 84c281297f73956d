namespace TrigLoom.Engine.UI;

/// <summary>Sets its active children side by side from the left, or one under another from the top.</summary>
public sealed class Stack : Widget
{
    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Whether children are made as wide as a column or as high as a row, unless they fit their own contents.</summary>
    public bool Stretches { get; set; }

    /// <summary>The length that would just hold the children.</summary>
    internal float Measure(Axis axis) =>
        Margins(axis) + (axis == Direction ? MeasureRun(withFlexible: true) : MeasureAcross(axis));

    internal void Arrange(Axis axis)
    {
        var start = Rect.LocalArea.Min[(int)axis] + Padding[(int)axis];
        var room = Rect.Size[(int)axis] - Margins(axis);
        if (axis == Direction) ArrangeRun(start, room);
        else ArrangeAcross(axis, start, room);
    }

    private float Margins(Axis axis) => Padding[(int)axis] + Padding[(int)axis + 2];

    private float MeasureRun(bool withFlexible)
    {
        var length = 0f;
        foreach (var child in Rect.Parts.Children)
            if (!child.Floats) length += Spacing + (withFlexible || child.Flex <= 0 ? child.Size[(int)Direction] : 0);
        return Math.Max(0, length - Spacing);
    }

    private float MeasureAcross(Axis axis)
    {
        var length = 0f;
        foreach (var child in Rect.Parts.Children)
            if (!child.Floats) length = Math.Max(length, child.Size[(int)axis]);
        return length;
    }

    private void ShareOut(float spare)
    {
        var weights = 0f;
        foreach (var child in Rect.Parts.Children) weights += child.Floats ? 0 : child.Flex;
        foreach (var child in Rect.Parts.Children)
            if (child is { Floats: false, Flex: > 0 }) child.SetLength(Direction, Math.Max(0, spare) * child.Flex / weights);
    }

    private void ArrangeRun(float start, float room)
    {
        if (!Rect.Fits(Direction)) ShareOut(room - MeasureRun(withFlexible: false));
        var length = MeasureRun(withFlexible: true);
        start += (room - length) * Align.Share()[(int)Direction];

        var passed = 0f;
        foreach (var child in Rect.Parts.Children)
        {
            if (child.Floats) continue;

            var own = child.Size[(int)Direction];
            child.TakeSlot(Rect, Direction, start + (Direction == Axis.Horizontal ? passed : length - passed - own));
            passed += own + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis, float start, float room)
    {
        foreach (var child in Rect.Parts.Children)
        {
            if (child.Floats) continue;

            if (Stretches && !child.Fits(axis)) child.SetLength(axis, room);
            child.TakeSlot(Rect, axis, start + (room - child.Size[(int)axis]) * Align.Share()[(int)axis]);
        }
    }
}
