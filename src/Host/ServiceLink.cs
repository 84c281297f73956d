using System.Runtime.ExceptionServices;
using TrigLoom.Platform;
using TrigLoom.Service;

namespace TrigLoom.Host;

/// <summary>Ties an App to its service: one that runs elsewhere, a shared one, or one that it starts and stops itself.</summary>
public sealed class ServiceLink : IDisposable
{
    private const string DatabaseName = "service.db";

    private readonly App _app;
    private readonly LocalService? _service;
    private readonly bool _ownsService;

    /// <exception cref="StartupException">The settings or the scenario cannot be used.</exception>
    internal ServiceLink(App app, HostOptions options)
    {
        var settings = SettingsFile.LoadOrCreate(options.App.DataFolder, line => app.Log.Write(LogLevel.Error, line));
        _app = app;
        _ownsService = options is { ServiceUrl: null, SharedService: null };
        _service = _ownsService ? CreateService(options) : options.SharedService;
        var address = options.ServiceUrl?.AbsoluteUri.TrimEnd('/') ?? _service!.Address;
        app.Provide(settings.ForSdk(address, _service?.Credentials ?? settings.Credentials));
        app.Provide(settings.Ads);
        app.Provide(settings.Application ?? new AppIdentity());
        if (_service is null) return;

        app.Provide(_service);
        _service.Failed += Report;
        if (_service.Clock.IsVirtual) DriveClock(_service);
        if (_ownsService) _service.Start();
    }

    /// <summary>A service, not yet started, with the id, port and database of a data folder.</summary>
    /// <exception cref="StartupException">The settings or the scenario cannot be used.</exception>
    public static LocalService CreateService(HostOptions options)
    {
        var folder = options.App.DataFolder;
        var settings = SettingsFile.LoadOrCreate(folder);
        var service = new LocalService(new ServiceOptions(settings.Credentials, LoadScenario(options.Scenario))
        {
            Port = settings.LocalServicePort,
            DatabaseFile = Path.Combine(folder, DatabaseName),
            VirtualStartUtc = options.App.UsesWallClock ? null : options.App.VirtualStartUtc,
        });
        if (service.Port != settings.LocalServicePort) (settings with { LocalServicePort = service.Port }).Save(folder);
        return service;
    }

    public void Dispose()
    {
        _service?.Failed -= Report;
        if (_ownsService) _service?.Dispose();
    }

    private static Scenario LoadScenario(string name)
    {
        try
        {
            return Scenario.Load(name);
        }
        catch (ArgumentException unknown)
        {
            throw new StartupException(unknown.Message);
        }
    }

    /// <summary>The service's time passes with the App's, which in turn runs on while the service holds a request.</summary>
    private void DriveClock(LocalService service)
    {
        var head = service.Clock.Elapsed;
        void Advance() => service.Clock.AdvanceTo(head + TimeSpan.FromSeconds(_app.Clock.Real));

        // Ahead of the gateway's own step, so that a delay which is over is answered in this very frame.
        _app.OnPhase(FramePhase.Network, Advance);
        _app.FocusChanged += _ => Advance();
        Http.Gateway.IsHeldByServer = trace => service.Held.Any(request => request.Header(HttpGateway.TraceHeader) == trace);
    }

    /// <summary>A disk that cannot be written leaves the game as it would be without a network: it plays on, and says why.</summary>
    private void Report(Exception error) => _app.Post(() =>
    {
        if (LocalService.IsDiskTrouble(error)) Log.Error($"The local service cannot store anything: {error.Message}");
        else ExceptionDispatchInfo.Throw(error);
    });
}
