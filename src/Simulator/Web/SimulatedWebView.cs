/*
 * Joins a PageLoader, which does the navigating, to a PagePanel, which does the drawing. Callers
 * set plain properties at any time; OnLateUpdate copies them to the widgets once per frame, so a
 * change shows no earlier than the next late update. Taps come back from the panel through Follow
 * and AskToClose. Loading does not depend on visibility, so a hidden view can fetch its page
 * before it is shown.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A web view that fetches real pages and draws their text, links and buttons.</summary>
public sealed class SimulatedWebView : Component, IWebView
{
    private Group _frame = null!;
    private PagePanel _panel = null!;

    public event Action<string>? PageStarted { add => Loader.Started += value; remove => Loader.Started -= value; }

    public event Action<string>? PageCommitted { add => Loader.Committed += value; remove => Loader.Committed -= value; }

    public event Action<int, string>? PageFinished { add => Loader.Finished += value; remove => Loader.Finished -= value; }

    public event Action<WebError>? LoadingFailed { add => Loader.Failed += value; remove => Loader.Failed -= value; }

    public event Action<string, string>? MessagePosted
    {
        add => Loader.MessagePosted += value;
        remove => Loader.MessagePosted -= value;
    }

    public event Action<IWebPopup>? PopupOpened;

    /// <summary>
    /// Created with the object and not in OnCreate, because the events and ShouldLoad forward to it
    /// from the start.
    /// </summary>
    public PageLoader Loader { get; } = new();

    public Func<string, bool, bool>? ShouldLoad { get => Loader.ShouldLoad; set => Loader.ShouldLoad = value; }

    /// <summary>
    /// Only an answer of false keeps the view open. With no handler it closes.
    /// </summary>
    public Func<bool>? ShouldClose { get; set; }

    public bool FillsScreen { get; set; }

    public Color Background { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;

    public bool AllowsGoingBack { get; set; }

    public bool AllowsPopups { get; set; }

    public bool ShowsSpinnerWhileLoading { get; set; }

    public WebToolbar? Toolbar { get; set; }

    public bool IsToolbarShown { get; set; }

    public bool IsShown { get; set; }

    public string Url => Loader.Url;

    public int HistoryIndex => Loader.HistoryIndex;

    /// <summary>Whether the player can see it.</summary>
    public bool IsVisible => IsAlive && IsShown && FillsScreen && Alpha > 0;

    public void Load(string url) => Loader.Open(new WebTarget(url));

    public void Reload() => Loader.Reload();

    public void Stop() => Loader.Stop();

    public void GoBack() => Loader.GoBack();

    /// <summary>Does what a tap on a link or a button of the page does.</summary>
    public void Follow(WebTarget target)
    {
        // Both are needed: when popups are not allowed, a link that asks for a new window loads in
        // this view instead.
        if (target.OpensWindow && AllowsPopups)
        {
            var popup = new SimulatedWebPopup(Node, target);
            // Raised in the same frame in which the popup is made, before its page load reports
            // anything.
            PopupOpened?.Invoke(popup);
        }
        else Loader.Open(target);
    }

    protected override void OnCreate()
    {
        _frame = Node.AddCanvas("WebView", SimulatedWebBrowser.SortOrder).AsGroup().Hidden();
        _panel = new PagePanel(_frame, Follow, AskToClose);
    }

    protected override void OnUpdate()
    {
        // The frame's state is that of the last late update, so a back press counts only if the
        // view was already on screen.
        if (!Input.BackWasPressed || !AllowsGoingBack || !_frame.Node.Active) return;

        // Index 0 is the first page and -1 means that none has arrived; in both cases there is
        // nothing to go back to, so back asks to close.
        if (HistoryIndex > 0) GoBack();
        else AskToClose();
    }

    protected override void OnLateUpdate()
    {
        // The frame starts hidden and is switched only here, so IsVisible alone decides whether
        // the view is seen.
        _frame.Node.Active = IsVisible;
        (_frame.Alpha, _frame.TakesTaps) = (Alpha, TakesInput);
        _panel.Show(Loader.Page, Background, IsToolbarShown ? Toolbar : null, ShowsSpinnerWhileLoading && Loader.IsLoading);
    }

    /// <summary>
    /// The navigation is started detached from this component, so it has to be stopped by hand.
    /// </summary>
    protected override void OnDestroy() => Loader.Stop();

    private void AskToClose()
    {
        if (ShouldClose?.Invoke() != false) Node.Destroy();
    }
}
