namespace TrigLoom.Engine.UI;

/// <summary>Sets the look and manner of a widget, and hands it back for the next call.</summary>
public static class Styling
{
    extension<T>(T widget) where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Gives the widget's own node a block of colour, with rounded corners if a radius is given.</summary>
        public T Backed(Color color, int radius = 0) => widget.Backed(radius > 0 ? PlainSprites.Rounded(radius) : null, color);

        public T Backed(Sprite? sprite, Color? color = null) =>
            widget.With(_ => widget.Node.Add(new Image { Sprite = sprite, Color = color ?? Color.White }));

        public T Clipped() => widget.With(_ => widget.Node.Add<Clip>());

        public T Hidden() => widget.With(_ => widget.Node.Active = false);

        /// <summary>Lets taps fall through it and everything below it.</summary>
        public T PassingTaps() => widget.With(_ => widget.AsGroup().TakesTaps = false);
    }

    extension(Label label)
    {
        public Label Aligned(Align align) => label.With(_ => label.Align = align);

        public Label Outlined(Color color, float width, float shadowDrop = 0) =>
            label.With(_ => (label.OutlineColor, label.OutlineWidth, label.ShadowDrop) = (color, width, shadowDrop));

        public Label Wrapped() => label.With(_ => (label.Wraps, label.Rect.FitsWidth) = (true, false));

        public Label InFont(Font font) => label.With(_ => label.Font = font);

        public Label OnLink(Action<string> follow) => label.With(_ => label.Node.Ensure<LinkTaps>().Followed += follow);
    }

    extension(Stack stack)
    {
        public Stack Padded(float all) => stack.Padded(all, all);

        public Stack Padded(float sides, float ends) => stack.Padded(sides, ends, sides, ends);

        public Stack Padded(float left, float bottom, float right, float top) =>
            stack.With(_ => stack.Padding = new Vector4(left, bottom, right, top));

        public Stack Stretching(bool stretches = true) => stack.With(_ => stack.Stretches = stretches);
    }
}
