namespace TrigLoom.Engine.UI;

/// <summary>
/// A node's rectangle, y up, with the node's origin at its pivot. The node's own pose is the truth: layout only shifts it when
/// the place it hangs from moves, so moving, scaling and turning the node work as they do anywhere else.
/// </summary>
public sealed class Rect : Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly RectParts _parts = new();
    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchorSpan;
    private Vector2 _anchorPoint;
    private Rect? _hungFrom;

    /// <summary>The share of the parent that the bottom left corner hangs from.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The share of the parent that the top right corner hangs from.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => _anchorSpan + _sizeDelta;
        set => SizeDelta = value - _anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetLength(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>From the anchors, or from its place in a <see cref="Stack"/>, to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - _anchorPoint;
        set => Node.LocalPosition = new Vector3(_anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>Whether the width follows the node's <see cref="Stack"/> or <see cref="Label"/>.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the height follows the node's <see cref="Stack"/> or <see cref="Label"/>.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Above 0, its weight in sharing out the length that a <see cref="Stack"/> has left.</summary>
    public float Flex { get; set; }

    /// <summary>Whether it keeps to its anchors although its parent is a <see cref="Stack"/>.</summary>
    public bool Floats { get; set; }

    public Rect? Parent => Node.Parent?.InParents<Rect>();

    /// <summary>In the node's own space.</summary>
    public Area LocalArea => Area.At(-_pivot * Size, Size);

    /// <summary>The upright bounds on the <see cref="Screen"/>.</summary>
    public Area ScreenArea => LocalArea.Bounds(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Screen units to one of its own, on the axis that is scaled more.</summary>
    internal float ScreenScale => Math.Max(float.Hypot(ToScreen.M11, ToScreen.M12), float.Hypot(ToScreen.M21, ToScreen.M22));

    internal RectParts Parts => _parts.Of(Node);

    internal Control? NearestControl => Parts.Control is { Enabled: true } own ? own : Parent?.NearestControl;

    /// <summary>Not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint) => LocalArea.Contains(FromScreen(screenPoint));

    /// <summary>Lays out this rectangle and all that shows below it now. Widths come first: they decide how text wraps.</summary>
    public void LayOut()
    {
        FollowParent();
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            FitContents(axis);
            PlaceChildren(axis);
        }
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    internal void SetLength(Axis axis, float length) =>
        SizeDelta = _sizeDelta.WithElement((int)axis, length - _anchorSpan[(int)axis]);

    /// <summary>Takes the place that a stack has for it, by the lower end of that place.</summary>
    internal void TakeSlot(Rect stack, Axis axis, float start)
    {
        var point = _anchorPoint.WithElement((int)axis, start + _pivot[(int)axis] * Size[(int)axis]);
        _hungFrom = stack;
        Hang(point, span: Vector2.Zero);
    }

    internal void FollowParent()
    {
        if (Parent is { } parent) Follow(parent);
    }

    private void Follow(Rect parent)
    {
        if (parent.Stacks(this)) return;

        var area = parent.LocalArea;
        var point = area.Point(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

        // Whoever moved it from one parent to another has already said where it stands there.
        if (_hungFrom is not null && _hungFrom != parent) _anchorPoint = point;
        _hungFrom = parent;
        Hang(point, area.Size * (_anchorMax - _anchorMin));
    }

    private bool Stacks(Rect child) => !child.Floats && Parts.Stack is { Enabled: true };

    private void Hang(Vector2 point, Vector2 span)
    {
        if (point != _anchorPoint) Node.LocalPosition += new Vector3(point - _anchorPoint, 0);
        _anchorPoint = point;
        if (span == _anchorSpan) return;

        _anchorSpan = span;
        LeadChildren();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;

        setting = value;
        FollowParent();
        LeadChildren();
    }

    private void LeadChildren()
    {
        foreach (var child in Parts.Children) child.Follow(this);
    }

    private void FitContents(Axis axis)
    {
        var parts = Parts;
        foreach (var child in parts.Children) child.FitContents(axis);
        if (!Fits(axis)) return;

        if (parts.Stack is { Enabled: true } stack) SetLength(axis, stack.Measure(axis));
        else if (parts.Graphic is Label label)
            SetLength(axis, axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight);
    }

    private void PlaceChildren(Axis axis)
    {
        var parts = Parts;
        if (parts.Stack is { Enabled: true } stack) stack.Arrange(axis);
        foreach (var child in parts.Children)
        {
            child.Follow(this);
            child.PlaceChildren(axis);
        }
    }
}
