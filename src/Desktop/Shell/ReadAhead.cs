using TrigLoom.Content;
using TrigLoom.Game;
using TrigLoom.Sdk;

namespace TrigLoom.Desktop;

/// <summary>
/// What takes long the first time it is needed, read on other threads from the start of the program: while the window opens and
/// the first scene is built, the cores are free.
/// </summary>
public static class ReadAhead
{
    /// <returns>The window's icon, whose drawing also warms the SVG renderer before the first frame needs it.</returns>
    public static Task<Pixels> Start()
    {
        var icon = Task.Run(() => Icons.Capacity.Texture.Rasterize());
        _ = Task.Run(Icons.Prepare);
        _ = Task.Run(LevelFile.Prepare);
        _ = Task.Run(ContentLibrary.Prepare);
        _ = Task.Run(KeyValues.Prepare);
        _ = Task.Run(StartUpJson.Prepare);
        return icon;
    }
}
