namespace TrigLoom.Platform;

/// <summary>A tab of the phone's own browser, laid over the game. The game sees neither its addresses nor its messages.</summary>
public interface ICustomTab
{
    event Action<ICustomTab>? NavigationStarted;

    event Action<ICustomTab>? NavigationFinished;

    event Action<ICustomTab>? NavigationFailed;

    /// <summary>The player has closed it, or it was dismissed.</summary>
    event Action<ICustomTab>? Closed;

    void Show(CustomTabLook look);

    void Dismiss();

    /// <summary>Lets go of the browser; the tab cannot be used again.</summary>
    void Invalidate();
}

public enum TabColorScheme
{
    System,
    Light,
    Dark,
}

/// <summary>Whether the player may drag a tab of a given height to another.</summary>
public enum TabResize
{
    Default,
    Resizable,
    Fixed,
}

public sealed record CustomTabLook
{
    public TabColorScheme ColorScheme { get; init; }

    /// <summary>In pixels; 0 is the full height.</summary>
    public int InitialHeight { get; init; }

    public TabResize Resize { get; init; }

    public bool HasBookmarksButton { get; init; }

    public bool HasShareItem { get; init; }

    public bool HidesAddressBar { get; init; }
}
