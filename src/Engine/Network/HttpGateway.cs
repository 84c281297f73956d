using System.Diagnostics;

namespace TrigLoom.Engine;

/// <summary>
/// An App's requests. They travel off the main thread and are looked at once a frame. A virtual clock stands still until they
/// are answered, so that a run without a window does not depend on the machine's speed.
/// </summary>
public sealed class HttpGateway : IDisposable
{
    /// <summary>The header by which <see cref="IsHeldByServer"/> knows a request.</summary>
    public const string TraceHeader = "X-Trace";

    private const double LongestCallSeconds = 300;
    private static readonly TimeSpan LongestStandstill = TimeSpan.FromSeconds(30);

    private readonly App _app = App.Current;
    private readonly SocketTransport _sockets = new();
    private readonly List<HttpCall> _calls = [];

    public HttpGateway()
    {
        Transport = _sockets;
        _app.OnPhase(FramePhase.Network, Poll);
    }

    public IHttpTransport Transport { get; set; }

    /// <summary>Switched off, every new request fails as it would on a phone without a network.</summary>
    public bool IsConnected { get; set; } = true;

    /// <summary>Tells by its trace whether the server keeps a request waiting on purpose; a virtual clock then runs on.</summary>
    public Func<string, bool>? IsHeldByServer { get; set; }

    public bool IsIdle => _calls.TrueForAll(static call => call.IsDone);

    public HttpCall Send(HttpRequest request)
    {
        var call =
            new HttpCall(request, _app.Clock.Real + (request.TimeoutSeconds > 0 ? request.TimeoutSeconds : LongestCallSeconds));
        if (IsHeldByServer is not null) request = request with { Headers = [.. request.Headers, (TraceHeader, call.Trace)] };

        var transport = Transport;
        call.Transfer = IsConnected
            ? Task.Run(() => transport.SendAsync(request, call.Aborted))
            : Task.FromResult(HttpAnswer.NoConnection("Cannot connect to destination host"));
        _calls.Add(call);
        return call;
    }

    public void Dispose()
    {
        foreach (var call in _calls) call.Abort();
        _sockets.Dispose();
    }

    private void Poll()
    {
        foreach (var call in _calls)
        {
            if (!_app.Options.UsesWallClock) StandStillFor(call);

            if (call.Transfer.IsCompletedSuccessfully) call.End(call.Transfer.Result);
            else if (_app.Clock.Real >= call.Deadline) call.End(HttpAnswer.NoConnection("Request timeout"));
        }

        _calls.RemoveAll(static call => call.IsDone);
    }

    private void StandStillFor(HttpCall call)
    {
        var since = Stopwatch.GetTimestamp();
        while (!call.IsDone && !call.IsOverdue && IsHeldByServer?.Invoke(call.Trace) != true
            && !call.Transfer.Wait(millisecondsTimeout: 1))
            call.IsOverdue = Stopwatch.GetElapsedTime(since) > LongestStandstill;
    }
}
