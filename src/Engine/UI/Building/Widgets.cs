namespace TrigLoom.Engine.UI;

/// <summary>
/// Builds UI trees. Each Add method makes a named child, centred in its parent; <see cref="Placing"/> then sets it.
/// </summary>
public static class Widgets
{
    /// <summary>The node's rectangle, added if it has none.</summary>
    public static Rect AsRect(this Node node) => node.Ensure<Rect>();

    public static Canvas AsCanvas(this Node node, int sortOrder = 0)
    {
        var canvas = node.Add(new Canvas { SortOrder = sortOrder });
        canvas.CoverScreen();
        return canvas;
    }

    public static Canvas AddCanvas(this Node parent, string name, int sortOrder = 0) => parent.AddChild(name).AsCanvas(sortOrder);

    /// <summary>The node's own first component of that type, added if it has none.</summary>
    public static T Ensure<T>(this Node node) where T : Component, new() => node.TryGet<T>(out var own) ? own : node.Add<T>();

    public static Rect AddRect(this Widget parent, string name) => parent.Rect.Node.AddChild(name).AsRect();

    /// <summary>At the sprite's own size. An unsliced sprite keeps its proportions when it is given another.</summary>
    public static Image AddImage(this Widget parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = parent.AddRect(name).Backed(sprite, color).Get<Image>();
        image.KeepsAspect = true;
        image.SetNativeSize();
        return image;
    }

    /// <summary>A block of colour, with rounded corners if a radius is given.</summary>
    public static Image AddBox(this Widget parent, string name, Color color, int radius = 0) =>
        parent.AddRect(name).Backed(color, radius).Get<Image>();

    /// <summary>As large as its text until it is given a size; then it shrinks the text where it must.</summary>
    public static Label AddLabel(this Widget parent, string name, string text, float size, Color? color = null) =>
        parent.AddRect(name).Fit()
            .Node.Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, ShrinksToFit = true });

    /// <summary>
    /// Running text with markup, as high as its lines. It takes its width from a column, or needs to be given one.
    /// </summary>
    public static Label AddParagraph(this Widget parent, string name, string text, float size, Color color) =>
        parent.AddLabel(name, text, size, color).Fit(width: false).With(label =>
            (label.Font, label.Wraps, label.IsRich) = (Font.Regular, true, true));

    /// <summary>A button with no look of its own.</summary>
    public static Button AddTapArea(this Widget parent, string name) => parent.AddRect(name).Node.Add<Button>();

    /// <summary>Makes a button of the widget's own node.</summary>
    public static Button AsButton(this Widget widget) => widget.Node.Ensure<Button>();

    public static Group AsGroup(this Widget widget) => widget.Node.Ensure<Group>();

    public static Stack AsRow(this Widget widget, float spacing = 0, Align align = Align.Center) =>
        widget.Node.Add(new Stack { Direction = Axis.Horizontal, Spacing = spacing, Align = align });

    /// <summary>Its children are made as wide as it is, except those that fit their own contents.</summary>
    public static Stack AsColumn(this Widget widget, float spacing = 0, Align align = Align.Top) =>
        widget.Node.Add(new Stack { Direction = Axis.Vertical, Spacing = spacing, Align = align, Stretches = true });

    /// <summary>As high as its highest child until it is given a height.</summary>
    public static Stack AddRow(this Widget parent, string name, float spacing = 0, Align align = Align.Center) =>
        parent.AddRect(name).Fit(width: false).AsRow(spacing, align);

    /// <summary>As high as its children until it is given a height.</summary>
    public static Stack AddColumn(this Widget parent, string name, float spacing = 0, Align align = Align.Top) =>
        parent.AddRect(name).Fit(width: false).AsColumn(spacing, align);

    /// <summary>A clipped list. Its rows go into <see cref="ScrollView.Content"/>, which is a column.</summary>
    public static ScrollView AddScroll(this Widget parent, string name, float spacing = 0)
    {
        var view = parent.AddRect(name).Clipped();
        var content = view.AddColumn("Content", spacing).Dock(Align.Top, 0).Fit(width: false);
        return view.Node.Add(new ScrollView { Content = content });
    }

    public static Preview AddPreview(this Widget parent, string name) => parent.AddRect(name).Node.Add<Preview>();
}
