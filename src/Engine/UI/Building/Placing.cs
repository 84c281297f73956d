namespace TrigLoom.Engine.UI;

/// <summary>Places and sizes a widget, and hands it back for the next call.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Moves it from where its anchors or its stack put it.</summary>
        public T At(float x, float y) => widget.With(_ => widget.Rect.AnchoredPosition = new Vector2(x, y));

        /// <summary>
        /// Sets that place of the widget on the same place of its parent, then moves it: right and up are positive.
        /// </summary>
        public T At(Align place, float x = 0, float y = 0) =>
            widget.Anchored(place.Share(), place.Share(), place.Share()).At(x, y);

        /// <summary>As above, but by the widget's middle, about which it then also scales and turns.</summary>
        public T CenterAt(Align place, float x = 0, float y = 0) =>
            widget.Anchored(place.Share(), place.Share(), Align.Center.Share()).At(x, y);

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot) =>
            widget.With(_ => (widget.Rect.AnchorMin, widget.Rect.AnchorMax, widget.Rect.Pivot) = (min, max, pivot));

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(_ => (widget.Rect.FitsWidth, widget.Rect.Width) = (false, width));

        public T High(float height) => widget.With(_ => (widget.Rect.FitsHeight, widget.Rect.Height) = (false, height));

        /// <summary>Covers its parent, less a margin; in a stack, it does so outside the run.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin);

        public T Fill(float sides, float ends) => widget.Fill(sides, ends, sides, ends);

        public T Fill(float left, float bottom, float right, float top)
        {
            widget.Floating().Fit(false, false).Anchored(Vector2.Zero, Vector2.One, Align.Center.Share());
            widget.Rect.SizeDelta = -new Vector2(left + right, bottom + top);
            return widget.At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>Runs along the whole of one of the parent's four edges, less a margin at both its ends.</summary>
        public T Dock(Align edge, float thickness, float margin = 0)
        {
            var (share, along) = (edge.Share(), (int)(edge is Align.Top or Align.Bottom ? Axis.Horizontal : Axis.Vertical));
            widget.Floating().Fit(false, false).Anchored(share.WithElement(along, 0), share.WithElement(along, 1), share);
            widget.Rect.SizeDelta = new Vector2(thickness).WithElement(along, -2 * margin);
            return widget.At(0, 0);
        }

        /// <summary>Makes a stack or a label as large as its contents.</summary>
        public T Fit(bool width = true, bool height = true) =>
            widget.With(_ => (widget.Rect.FitsWidth, widget.Rect.FitsHeight) = (width, height));

        /// <summary>Takes a share of the length that its stack has left.</summary>
        public T Flexible(float weight = 1)
        {
            widget.Rect.Flex = weight;
            var isInRow = widget.Rect.Parent?.Parts.Stack?.Direction != Axis.Vertical;
            return widget.Fit(!isInRow && widget.Rect.FitsWidth, isInRow && widget.Rect.FitsHeight);
        }

        /// <summary>Keeps to its anchors although its parent is a stack.</summary>
        public T Floating() => widget.With(_ => widget.Rect.Floats = true);

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Turned(float degrees) => widget.With(_ => widget.Node.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => widget.With(_ => widget.Node.LocalScale = new Vector3(scale));
    }
}
