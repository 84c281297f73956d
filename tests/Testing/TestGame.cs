using TrigLoom.Host;
using TrigLoom.Service;

namespace TrigLoom.Testing;

/// <summary>The whole system without a window, on a virtual clock and a temporary data folder.</summary>
public sealed class TestGame : StrictDriver, IDisposable
{
    private const int RequestsKept = 20_000;

    private readonly HostOptions _options;
    private LocalService? _ownService;
    private TestGame? _successor;

    private TestGame(TemporaryFolder folder, HostOptions options, GameHost host) : base(host.App) =>
        (Folder, _options, Host) = (folder, options, host);

    public TemporaryFolder Folder { get; }

    public GameHost Host { get; }

    /// <summary>It runs on through every restart of the game, with its state in memory.</summary>
    public LocalService Service => _options.SharedService!;

    /// <summary>
    /// A game that has not started, so that a test can still arrange its files, stand-ins and service. Unless the options say
    /// otherwise it has a service of its own with the scenario "plain", which shows no consent screen and no offer.
    /// </summary>
    public static TestGame Create(Func<HostOptions, HostOptions>? configure = null)
    {
        var folder = new TemporaryFolder();
        var options = new HostOptions(new AppOptions(folder.Path)) { Scenario = "plain" };
        options = configure?.Invoke(options) ?? options;
        var ownService = options.SharedService is null ? StartService(options) : null;
        return Wire(folder, options with { SharedService = options.SharedService ?? ownService }, ownService);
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
        return _successor = Wire(Folder, _options with { App = _options.App with { VirtualStartUtc = now } }, _ownService);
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
            _ownService?.Dispose();
            Folder.Dispose();
        }
    }

    private static TestGame Wire(TemporaryFolder folder, HostOptions options, LocalService? ownService) =>
        new(folder, options, new GameHost(options)) { _ownService = ownService };

    private static LocalService StartService(HostOptions options)
    {
        var service = new LocalService(new ServiceOptions(GameCredentials.Create(), Scenario.Load(options.Scenario))
        {
            VirtualStartUtc = options.App.VirtualStartUtc,
            RequestsKept = RequestsKept,
        });
        service.Start();
        return service;
    }
}
