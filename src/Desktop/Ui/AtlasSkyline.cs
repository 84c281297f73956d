namespace TrigLoom.Desktop;

/// <summary>
/// Packs pictures into a rectangle from its top down: each goes where its top would be highest, then furthest left, on the
/// skyline that those before it have left. Pictures of very different heights so share the room.
/// </summary>
internal sealed class AtlasSkyline(int width, int height)
{
    /// <summary>From left to right, where the used room ends below each stretch of the rectangle.</summary>
    private readonly List<(int Left, int Width, int Depth)> _skyline = [(0, width, 0)];

    /// <summary>Where the top left corner of the picture goes, from the top left of the rectangle; null if it has no room.</summary>
    public (int Left, int Top)? Reserve(int pictureWidth, int pictureHeight)
    {
        var best = (Index: -1, Top: int.MaxValue);
        for (var index = 0; index < _skyline.Count; index++)
        {
            if (TopAt(index, pictureWidth) is { } top && top + pictureHeight <= height && top < best.Top) best = (index, top);
        }

        if (best.Index < 0) return null;

        var left = _skyline[best.Index].Left;
        Raise(best.Index, left, pictureWidth, best.Top + pictureHeight);
        return (left, best.Top);
    }

    public void Clear()
    {
        _skyline.Clear();
        _skyline.Add((0, width, 0));
    }

    /// <summary>How low a picture starting at that stretch must sit to clear all that it spans; null if it runs off the side.</summary>
    private int? TopAt(int index, int pictureWidth)
    {
        if (_skyline[index].Left + pictureWidth > width) return null;

        var (top, right) = (0, _skyline[index].Left + pictureWidth);
        for (var i = index; i < _skyline.Count && _skyline[i].Left < right; i++) top = Math.Max(top, _skyline[i].Depth);
        return top;
    }

    private void Raise(int index, int left, int pictureWidth, int depth)
    {
        var right = left + pictureWidth;
        while (index < _skyline.Count && _skyline[index].Left < right)
        {
            var stretch = _skyline[index];
            _skyline.RemoveAt(index);
            var end = stretch.Left + stretch.Width;
            if (end > right) _skyline.Insert(index, (right, end - right, stretch.Depth));
        }

        _skyline.Insert(index, (left, pictureWidth, depth));
    }
}
