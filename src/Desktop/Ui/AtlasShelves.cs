namespace TrigLoom.Desktop;

/// <summary>
/// Rows of pictures in a rectangle. A picture goes on the first row of about its height that has room, else on a new row, else
/// on the shortest taller row that has room: only when none has is the rectangle full.
/// </summary>
internal sealed class AtlasShelves(int width, int height)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    /// <summary>Where the top left corner of the picture goes, from the top left of the rectangle; null if it has no room.</summary>
    public (int Left, int Top)? Reserve(int pictureWidth, int pictureHeight)
    {
        var index = _shelves.FindIndex(shelf => Fits(shelf, pictureWidth, pictureHeight) && shelf.Height < 2 * pictureHeight);
        if (index < 0 && _usedHeight + pictureHeight <= height)
        {
            _shelves.Add((_usedHeight, pictureHeight, 0));
            _usedHeight += pictureHeight;
            index = _shelves.Count - 1;
        }

        if (index < 0) index = Shortest(pictureWidth, pictureHeight);
        if (index < 0) return null;

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + pictureWidth };
        return (found.Used, found.Top);
    }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    private bool Fits((int Top, int Height, int Used) shelf, int pictureWidth, int pictureHeight) =>
        shelf.Height >= pictureHeight && shelf.Used + pictureWidth <= width;

    private int Shortest(int pictureWidth, int pictureHeight)
    {
        var shortest = -1;
        for (var index = 0; index < _shelves.Count; index++)
        {
            if (Fits(_shelves[index], pictureWidth, pictureHeight) &&
                (shortest < 0 || _shelves[index].Height < _shelves[shortest].Height)) shortest = index;
        }

        return shortest;
    }
}
