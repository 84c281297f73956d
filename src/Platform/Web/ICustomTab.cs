namespace TrigLoom.Platform;

/// <summary>A tab of the phone's own browser, laid over the game. The game sees neither its addresses nor its messages.</summary>
public interface ICustomTab
{
    event Action? NavigationStarted;

    event Action? NavigationFinished;

    event Action? NavigationFailed;

    event Action? Closed;

    void Show(CustomTabLook look);

    void Dismiss();

    /// <summary>Lets go of the browser; the tab cannot be used again.</summary>
    void Invalidate();
}

public sealed record CustomTabLook
{
    /// <summary>Otherwise it follows the system's colour scheme.</summary>
    public bool IsLight { get; init; }

    /// <summary>In pixels, for a sheet that cannot be dragged; 0 is the full height.</summary>
    public int FixedHeight { get; init; }

    public bool HasBookmarksButton { get; init; }

    public bool HasShareItem { get; init; }

    public bool HidesAddressBar { get; init; }
}
