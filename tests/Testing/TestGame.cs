using TrigLoom.Host;

namespace TrigLoom.Testing;

/// <summary>The whole system without a window, on a virtual clock and a temporary data folder.</summary>
public sealed class TestGame : StrictDriver, IDisposable
{
    private readonly HostOptions _options;
    private TestGame? _successor;

    private TestGame(TemporaryFolder folder, HostOptions options, GameHost host) : base(host.App) =>
        (Folder, _options, Host) = (folder, options, host);

    public TemporaryFolder Folder { get; }

    public GameHost Host { get; }

    /// <summary>A game that has not started, so that a test can still arrange its files, stand-ins and service.</summary>
    public static TestGame Create(Func<HostOptions, HostOptions>? configure = null)
    {
        var folder = new TemporaryFolder();
        var options = new HostOptions(new AppOptions(folder.Path));
        return Wire(folder, configure?.Invoke(options) ?? options);
    }

    /// <summary>Loads the first scene, or the one given, and runs one frame.</summary>
    public TestGame Start(int sceneIndex = 0)
    {
        App.Start(sceneIndex);
        Step();
        return this;
    }

    /// <summary>Closes the window and starts the game again on the same data. Disposing of this game disposes of that one.</summary>
    public TestGame Restart() => Close().Start();

    /// <summary>Closes the window, and gives the next launch, which has not started.</summary>
    public TestGame Close()
    {
        App.Close();
        return Kill();
    }

    /// <summary>Ends the game with no warning, and gives the next launch, which has not started.</summary>
    public TestGame Kill()
    {
        ThrowOnFaults();
        var now = App.Clock.UtcNow;
        Host.Dispose();
        return _successor = Wire(Folder, _options with { App = _options.App with { VirtualStartUtc = now } });
    }

    public void Dispose()
    {
        if (_successor is not null)
        {
            _successor.Dispose();
            return;
        }

        try
        {
            ThrowOnFaults();
        }
        finally
        {
            Host.Dispose();
            Folder.Dispose();
        }
    }

    private static TestGame Wire(TemporaryFolder folder, HostOptions options) => new(folder, options, new GameHost(options));
}
