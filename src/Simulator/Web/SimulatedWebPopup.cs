/*
 * Wraps a loader of its own in a BrowserSheet on a child node of the opener, and passes the
 * loader's events on in the form IWebPopup wants. Closing destroys that node, which stops the
 * loader.
 */
using System.Globalization;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A second window over the web view that opened it.</summary>
internal sealed class SimulatedWebPopup : IWebPopup
{
    private const float Height = 1500;

    private readonly PageLoader _loader = new();
    private readonly Node _node;

    public SimulatedWebPopup(Node opener, WebTarget target)
    {
        _node = opener.AddChild("Popup");
        _node.Add(new BrowserSheet(_loader, Height, Close));
        // The invariant culture keeps the minus sign of -2 the same on every device.
        _loader.Failed += error => PageFailed?.Invoke(error.Code.ToString(CultureInfo.InvariantCulture));
        // A page load waits a frame before its first event, so whoever receives the popup can
        // still subscribe in time.
        _loader.Open(target);
    }

    public event Action<string>? PageStarted { add => _loader.Started += value; remove => _loader.Started -= value; }

    public event Action<string>? PageCommitted { add => _loader.Committed += value; remove => _loader.Committed -= value; }

    public event Action<string?>? PageFailed;

    /// <summary>
    /// A node already doomed counts as closed.
    /// </summary>
    public bool IsAlive => _node is { IsAlive: true, IsDoomed: false };

    public void Close() => _node.Destroy();
}
