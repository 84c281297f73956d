/*
 * Gives UI tests a fresh app and canvas, and a way to compare a widget's area on the screen.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

/// <summary>A bare App with one canvas.</summary>
public abstract class UiTest : IDisposable
{
    /// <summary>
    /// The Player initializer runs before this body, so the app exists by the time the first node
    /// is created.
    /// </summary>
    protected UiTest() => Canvas = Node.Create("Canvas").AsCanvas();

    protected TestApp Player { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertCovers(Widget widget, float left, float bottom, float width, float height)
    {
        var area = widget.Rect.ScreenArea;
        Assert.Equal([left, bottom, width, height], [area.Min.X, area.Min.Y, area.Size.X, area.Size.Y],
            (a, b) => Math.Abs(a - b) < 0.1f);
    }
}
