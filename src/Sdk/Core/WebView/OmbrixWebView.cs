/*
 * Runs a single full-screen page whose view, host node, callback and opening routine sit in one
 * shared State. Open discards the previous page, stores the new callback and starts OpenRoutine,
 * which builds the view over two frames. When the player closes the page, OnShouldClose destroys
 * it and then runs the callback. If the core object or the view is missing, the address is opened
 * outside the game and the callback runs at once, so the caller is not left waiting.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Shows one web page at a time over the game, and tells the caller once when the player closes it.</summary>
public static class OmbrixWebView
{
    private const string LogTag = "Ombrix";

    private static readonly Color DarkToolbarBackground = Color.Black;
    private static readonly Color LightToolbarBackground = new(0.95f, 0.95f, 0.97f);

    private static State Current => App.State<State>();

    /// <summary>A page that is still open goes away silently.</summary>
    public static void Open(string? url, Action? onClosed, bool forceLightToolbar, bool showSpinnerWhileLoading)
    {
        // An empty address is only logged: onClosed does not run, and a page that is already open
        // stays.
        if (string.IsNullOrEmpty(url))
        {
            OmbrixLog.LogError(LogTag, "[WebView] URL is null or empty.");
            return;
        }

        // The core object runs the opening routine, so without it no page can be built in the
        // game.
        if (!OmbrixCore.Instance.Exists())
        {
            OpenOutside(url, "[WebView] OmbrixCore.Instance is null");
            onClosed?.Invoke();
            return;
        }

        // This must come before the new callback and routine are stored, because it acts on
        // whatever State holds.
        CloseCurrent();
        Current.OnClosed = onClosed;
        Current.Opening = OmbrixCore.Instance.StartRoutine(OpenRoutine(url, forceLightToolbar, showSpinnerWhileLoading));
    }

    /// <summary>Removes the page without running its callback.</summary>
    public static void CloseCurrent()
    {
        // The routine is stopped first, or one still waiting for its next frame would go on to set
        // up a view that has just been destroyed.
        Current.Opening?.Stop();
        DestroyWebView();
    }

    public static void ApplyEmbeddedCloseToolbar(IWebView? webView, bool forceLightToolbar, bool showToolbar)
    {
        if (!webView.Exists()) return;

        // IsSystemDarkMode answers false, so the light background is chosen for either value of
        // forceLightToolbar.
        var background = forceLightToolbar || !IsSystemDarkMode() ? LightToolbarBackground : DarkToolbarBackground;
        webView.Toolbar = new WebToolbar(background, ButtonColor: Color.Black, CloseTitle: "X");
        if (showToolbar) Attempt("EmbeddedToolbar.Show", () => webView.IsToolbarShown = true);
    }

    public static bool IsSystemDarkMode() => false;

    /// <summary>A node for a web view to live on, whatever becomes of the scene.</summary>
    internal static Node CreateHost(string name)
    {
        var host = Node.Create(name);
        host.KeepAcrossScenes();
        return host;
    }

    private static IEnumerator<Wait> OpenRoutine(string url, bool forceLightToolbar, bool showSpinnerWhileLoading)
    {
        Current.Host = CreateHost(nameof(OmbrixWebView));
        // The view goes into State before the wait, so that CloseCurrent can find it during that
        // frame.
        var view = Current.View = App.Service<IWebBrowser>().AttachView(Current.Host);
        yield return Wait.NextFrame;

        if (!view.Exists())
        {
            OpenOutside(url, "[WebView] component is null after create");
            InvokeClosed();
            yield break;
        }

        view.FillsScreen = true;
        view.Background = Color.White;
        ApplyEmbeddedCloseToolbar(view, forceLightToolbar, showToolbar: true);
        view.AllowsGoingBack = true;
        view.ShouldClose = OnShouldClose;
        if (showSpinnerWhileLoading) view.ShowsSpinnerWhileLoading = true;
        view.Load(url);
        view.IsShown = true;
        view.Alpha = 1;
    }

    private static void OpenOutside(string url, string why)
    {
        OmbrixLog.LogError(LogTag, why);
        App.Service<IAddressOpener>().OpenOrWarn(url);
    }

    private static bool OnShouldClose()
    {
        DestroyWebView();
        InvokeClosed();
        return true;
    }

    private static void DestroyWebView()
    {
        if (Current.View.IfAlive() is { } view)
        {
            // Detached before hiding, so that hiding cannot lead back into OnShouldClose.
            view.ShouldClose = null;
            if (view.IsShown) Attempt("Hide", () => view.IsShown = false);
        }

        Current.Host?.Destroy();
        (Current.View, Current.Host) = (null, null);
    }

    // Cleared before it runs: the callback may open the next page.
    private static void InvokeClosed()
    {
        (var onClosed, Current.OnClosed) = (Current.OnClosed, null);
        onClosed?.Invoke();
    }

    /// <summary>
    /// Logs a failure and carries on, so a toolbar that will not show does not stop the page from
    /// loading, nor a failed hide the removal of the host.
    /// </summary>
    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            OmbrixLog.Log(LogTag, $"[WebView] {what} failed: {exception.Message}");
        }
    }

    private sealed class State
    {
        public IWebView? View;
        public Node? Host;
        public Action? OnClosed;
        public Routine? Opening;
    }
}
