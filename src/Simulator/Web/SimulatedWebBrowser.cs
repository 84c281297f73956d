using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Makes the simulated phone's web views and custom tabs.</summary>
public sealed class SimulatedWebBrowser : IWebBrowser
{
    /// <summary>Above every canvas of the game and the SDK.</summary>
    internal const int SortOrder = 9000;

    /// <summary>Switched off, the phone has no web view to give.</summary>
    public bool HasWebViews { get; set; } = true;

    /// <summary>Null for a phone that will not tell.</summary>
    public int? PhysicalHeight { get; set; } = Screen.Height;

    public int MainDisplayHeight { get; set; } = Screen.Height;

    public SimulatedCustomTab? LastTab { get; private set; }

    public IWebView? AttachView(Node host) => HasWebViews ? host.Add<SimulatedWebView>() : null;

    public ICustomTab CreateTab(string url) => LastTab = new SimulatedCustomTab(url);

    public int ReadDisplayMetric(string name) =>
        name == "heightPixels" && PhysicalHeight is { } height
            ? height
            : throw new InvalidOperationException($"No \"{name}\" to read.");
}
