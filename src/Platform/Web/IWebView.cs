namespace TrigLoom.Platform;

/// <summary>
/// A browser inside the game. Its events come on the main thread, also while it is hidden, and their handlers may navigate or
/// destroy it. A navigation is filtered, starts, is committed and finishes, or fails; one that is refused or stopped just ends.
/// </summary>
public interface IWebView : IMortal
{
    event Action<string>? PageStarted;

    event Action<string>? PageCommitted;

    /// <summary>With the HTTP status and the address.</summary>
    event Action<int, string>? PageFinished;

    event Action<WebError>? LoadingFailed;

    /// <summary>The page has posted an action with its data.</summary>
    event Action<string, string>? MessagePosted;

    event Action<IWebPopup>? PopupOpened;

    /// <summary>Asked before each load, with the address and whether it is for the main frame.</summary>
    Func<string, bool, bool>? ShouldLoad { get; set; }

    /// <summary>Asked at the close button, and at the back key where the history begins.</summary>
    Func<bool>? ShouldClose { get; set; }

    /// <summary>Whether its frame is the whole screen. Otherwise the frame is empty.</summary>
    bool FillsScreen { get; set; }

    Color Background { get; set; }

    float Alpha { get; set; }

    bool TakesInput { get; set; }

    /// <summary>Whether the back key and the back swipe move through the history.</summary>
    bool AllowsGoingBack { get; set; }

    /// <summary>Otherwise what a page opens in a new window loads in this one.</summary>
    bool AllowsPopups { get; set; }

    /// <summary>The player cannot dismiss the spinner.</summary>
    bool ShowsSpinnerWhileLoading { get; set; }

    WebToolbar? Toolbar { get; set; }

    bool IsToolbarShown { get; set; }

    bool IsShown { get; set; }

    /// <summary>The page's address; empty before the first one is committed.</summary>
    string Url { get; }

    /// <summary>The page's place in the history, from 0.</summary>
    int HistoryIndex { get; }

    void Load(string url);

    void Reload();

    void Stop();

    void GoBack();
}

/// <summary>A bar along the top of a web view with one button, which asks to close it.</summary>
public sealed record WebToolbar(Color Background, Color ButtonColor, string CloseTitle);

public sealed record WebError(int Code, string Message, string? FailingUrl);
