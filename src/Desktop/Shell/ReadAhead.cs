using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Desktop;

/// <summary>
/// What takes long the first time it is needed, read on other threads from the start of the program: while the window opens and
/// the first scene is built, the cores are free.
/// </summary>
public static class ReadAhead
{
    public static void Start()
    {
        _ = Task.Run(Icons.Prepare);
        _ = Task.Run(LevelFile.Prepare);
        _ = Task.Run(ContentLibrary.Prepare);
    }
}
