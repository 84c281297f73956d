using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A browser tab as a sheet over the game.</summary>
public sealed class SimulatedCustomTab(string url) : ICustomTab
{
    private Node? _node;

    public event Action? NavigationStarted;

    public event Action? NavigationFinished;

    public event Action? NavigationFailed;

    public event Action? Closed;

    public string Url => url;

    /// <summary>Null until it is shown.</summary>
    public CustomTabLook? Look { get; private set; }

    public void Show(CustomTabLook look)
    {
        var loader = new PageLoader();
        loader.Started += _ => NavigationStarted?.Invoke();
        loader.Finished += (_, _) => NavigationFinished?.Invoke();
        loader.Failed += _ => NavigationFailed?.Invoke();
        loader.Open(new WebTarget(url));

        Look = look;
        _node = Node.Create("CustomTab");
        _node.KeepAcrossScenes();
        var height = look.FixedHeight > 0 ? Math.Min(look.FixedHeight, Screen.Height) : Screen.Height;
        _node.Add(new BrowserSheet(loader, height, Dismiss));
    }

    public void Dismiss()
    {
        if (_node is null) return;

        Invalidate();
        Timers.After(Wait.NextFrame, () => Closed?.Invoke());
    }

    public void Invalidate()
    {
        _node?.Destroy();
        _node = null;
    }
}
