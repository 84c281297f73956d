using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace TrigLoom.Service;

/// <summary>The stand-in for the publisher's service: real HTTP on loopback, with its state in SQLite.</summary>
public sealed class LocalService : IDisposable
{
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;

    private readonly Backend _backend;
    private readonly Faults _faults;
    private readonly HeldPort _port;
    private Task<WebApplication>? _server;

    /// <summary>Takes the port, so that <see cref="Address"/> is known; connections wait until it is started.</summary>
    public LocalService(ServiceOptions options)
    {
        _port = new HeldPort(options.Port);
        _backend = new Backend(options, $"http://127.0.0.1:{Port}", error => Failed?.Invoke(error));
        _faults = new Faults(_backend);
        Received = new RequestLog(options.RequestsKept);
    }

    /// <summary>Raised, on any thread, when the server cannot start and when a handler's exception makes it answer 500.</summary>
    public event Action<Exception>? Failed;

    public int Port => _port.Port;

    /// <summary>The base address, without a closing slash. It stays the same across stops and starts.</summary>
    public string Address => _backend.Address;

    public GameCredentials Credentials => _backend.Credentials;

    public ServiceClock Clock => _backend.Clock;

    /// <summary>What the service answers. It may be replaced at any time.</summary>
    public Scenario Scenario
    {
        get => _backend.Scenario;
        set => _backend.Scenario = value;
    }

    public RequestLog Received { get; }

    public ChatHub Chat => _backend.Chat;

    /// <summary>The requests that a delay or a hang keeps waiting.</summary>
    public IReadOnlyList<ReceivedRequest> Held => _faults.Held;

    public bool IsRunning => _server != null;

    /// <summary>Returns at once: connections wait in the socket's backlog while the server warms up.</summary>
    /// <returns>A task that ends when the server is up, or fails with the reason why it is not.</returns>
    public Task Start()
    {
        if (_server != null) return _server;

        var admitted = _port.Admit();
        return _server = Task.Run(async () =>
        {
            await admitted;
            return await WebServer.Start(_port, _backend, _faults, Received);
        });
    }

    /// <summary>Cuts every connection and refuses new ones, keeping the port. What the service has stored stays.</summary>
    public void Stop()
    {
        if (_server == null) return;

        Shut();
        _port.Refuse();
    }

    /// <summary>Lays a piece of JSON over the scenario.</summary>
    public void Change(string json) => Scenario = Scenario.With(json);

    /// <summary>Spoils the next <paramref name="times"/> requests to a path; a closing "*" matches any rest.</summary>
    public void Script(string path, Fault fault, int times = int.MaxValue) => _faults.Add(path, fault, times);

    /// <summary>As the other, but <paramref name="choose"/> picks each request's fault as it arrives; null lets it through.</summary>
    public void Script(string path, Func<ReceivedRequest, Fault?> choose, int times = int.MaxValue) =>
        _faults.Add(path, choose, times);

    /// <summary>Forgets what was scripted, and lets the held requests go on to their answers.</summary>
    public void Heal() => _faults.Clear();

    /// <summary>Whether a failure comes from a disk that is full, read-only or failing, so that nothing could be stored.</summary>
    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException
        or SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full or CannotOpen };

    public void Dispose()
    {
        Shut();
        _port.Dispose();
        _backend.Dispose();
    }

    private void Shut()
    {
        if (_server is { } server) Task.Run(() => WebServer.Stop(server)).GetAwaiter().GetResult();
        _server = null;
    }
}
