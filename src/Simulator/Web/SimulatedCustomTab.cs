/*
 * Each Show builds a new loader and a node that holds a BrowserSheet, and passes the loader's
 * events on with this tab as the argument. Destroying the node also stops the loader, through the
 * sheet's OnDestroy. Dismiss reports Closed, while Invalidate removes the tab without a word.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A browser tab as a sheet over the game.</summary>
public sealed class SimulatedCustomTab(string url) : ICustomTab
{
    private Node? _node;

    public event Action<ICustomTab>? NavigationStarted;

    public event Action<ICustomTab>? NavigationFinished;

    public event Action<ICustomTab>? NavigationFailed;

    public event Action<ICustomTab>? Closed;

    public string Url => url;

    /// <summary>Null until it is shown.</summary>
    public CustomTabLook? Look { get; private set; }

    public void Show(CustomTabLook look)
    {
        var loader = new PageLoader();
        // Started comes once per redirect hop, so one navigation can raise NavigationStarted
        // several times.
        loader.Started += _ => NavigationStarted?.Invoke(this);
        loader.Finished += (_, _) => NavigationFinished?.Invoke(this);
        loader.Failed += _ => NavigationFailed?.Invoke(this);
        loader.Open(new WebTarget(url));

        Look = look;
        _node = Node.Create("CustomTab");
        _node.KeepAcrossScenes();
        // Zero or less means full height, and a larger request is cut to the screen.
        var height = look.InitialHeight > 0 ? Math.Min(look.InitialHeight, Screen.Height) : Screen.Height;
        _node.Add(new BrowserSheet(loader, height, Dismiss));
    }

    public void Dismiss()
    {
        // A second Dismiss finds no node, so Closed is not raised twice for one showing.
        if (_node is null) return;

        Invalidate();
        Timers.After(Wait.NextFrame, () => Closed?.Invoke(this));
    }

    public void Invalidate()
    {
        _node?.Destroy();
        _node = null;
    }
}
