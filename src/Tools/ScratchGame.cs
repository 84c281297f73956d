using TrigLoom.Host;
using TrigLoom.Service;

namespace TrigLoom.Tools;

/// <summary>The whole system on a virtual clock, with a data folder that goes when it does. It has not started.</summary>
internal class ScratchGame : AppDriver, IDisposable
{
    private readonly GameHost _host;

    public ScratchGame(Func<HostOptions, HostOptions>? configure = null) : this(Wire(configure))
    {
    }

    private ScratchGame(GameHost host) : base(host.App) => _host = host;

    public LocalService Service => App.FindService<LocalService>()!;

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_host.App.Options.DataFolder, recursive: true);
    }

    private static GameHost Wire(Func<HostOptions, HostOptions>? configure)
    {
        var options = new HostOptions(new AppOptions(Directory.CreateTempSubdirectory("trigloom-").FullName));
        return new GameHost(configure?.Invoke(options) ?? options);
    }
}
