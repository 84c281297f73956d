using System.Buffers.Binary;
using System.Diagnostics;
using TrigLoom.Desktop;

namespace TrigLoom.Tools.Tests;

/// <summary>A virtual display whose screen can be read, and on which a mouse and keyboard can be worked.</summary>
public sealed class TestDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display;

    public TestDisplay() => _display = new VirtualDisplay("-noreset", "-fbdir", _folder.Path).Use();

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public static string Do(params object[] arguments)
    {
        var command =
            new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        using var xdotool = Process.Start(command)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public static string FindWindow()
    {
        var id = "";
        WaitFor("the window", () => (id = Do("search", "--onlyvisible", "--name", GameWindow.Title)) != "");
        return id;
    }

    public static void WaitFor(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    /// <summary>From the top left of the screen.</summary>
    public Color PixelAt(int x, int y)
    {
        // The server keeps its screen as an X window dump: a header, a colour table, then rows of blue, green, red and a spare.
        const int headerSize = 0, bytesPerRow = 12, colorCount = 19, colorSize = 12;
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var pixel = Field(headerSize) + Field(colorCount) * colorSize + y * Field(bytesPerRow) + x * 4;
        return Color.FromBytes(dump[pixel + 2], dump[pixel + 1], dump[pixel]);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }
}

/// <summary>A process has one display and one window, so these tests take turns.</summary>
[CollectionDefinition(nameof(OnDisplay))]
public sealed class OnDisplay : ICollectionFixture<TestDisplay>;
