using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A page on a sheet over a dimmed screen, with a close button: how popup windows and custom tabs look.</summary>
internal sealed class BrowserSheet(PageLoader loader, float height, Action close) : Component
{
    private static readonly WebToolbar Toolbar = new(PlainControls.Field, PlainControls.Ink, "X");

    private PagePanel _panel = null!;

    protected override void OnCreate()
    {
        var canvas = Node.AddCanvas("BrowserSheet", SimulatedWebBrowser.SortOrder + 1);
        canvas.AddScrim();
        _panel = new PagePanel(canvas.AddRect("Sheet").Dock(Align.Bottom, height), loader.Open, close);
    }

    protected override void OnLateUpdate() => _panel.Show(loader.Page, Color.White, Toolbar, loader.IsLoading);

    protected override void OnDestroy() => loader.Stop();
}
