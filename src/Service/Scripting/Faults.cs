using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>Applies the scripted faults and those of the scenario, and keeps the requests that they hold.</summary>
internal sealed class Faults
{
    private readonly Lock _gate = new();
    private readonly List<Rule> _rules = [];
    private readonly List<Hold> _holds = [];
    private readonly Backend _backend;

    public Faults(Backend backend)
    {
        _backend = backend;
        backend.Clock.Advanced += () => Release(backend.Clock.Elapsed);
    }

    public IReadOnlyList<ReceivedRequest> Held
    {
        get
        {
            lock (_gate) return [.. _holds.Select(hold => hold.Request)];
        }
    }

    public void Add(string pattern, Fault fault, int times) => Add(pattern, _ => fault, times);

    public void Add(string pattern, Func<ReceivedRequest, Fault?> choose, int times)
    {
        lock (_gate) _rules.Add(new Rule(pattern, choose) { TimesLeft = times });
    }

    public void Clear()
    {
        lock (_gate) _rules.Clear();
        Release(TimeSpan.MaxValue);
    }

    public async Task Apply(HttpContext context, ReceivedRequest request, RequestDelegate next)
    {
        var fault = Take(request);
        if (fault is { Hangs: true } or { DelaySeconds: > 0 }) await Wait(request, fault, context.RequestAborted);

        request.IsDropped = fault is { Drops: true };
        if (request.IsDropped) context.Abort();
        else if (fault?.Reply is { } reply) await reply.Send(context.Response);
        else if (fault?.Spoils is not { } spoil) await next(context);
        else if (context.WebSockets.IsWebSocketRequest) await Accept(context, next, request, spoil);
        else await Spoil(context, next, spoil);
    }

    private static Task Accept(HttpContext context, RequestDelegate next, ReceivedRequest request, Func<byte[], byte[]> spoil)
    {
        request.SpoilsFrames = spoil;
        return next(context);
    }

    private static async Task Spoil(HttpContext context, RequestDelegate next, Func<byte[], byte[]> spoil)
    {
        var (response, answer) = (context.Response, new MemoryStream());
        var wire = response.Body;
        response.Body = answer;
        try
        {
            await next(context);
        }
        finally
        {
            response.Body = wire;
        }

        if (answer.Length == 0) return;

        var body = spoil(answer.ToArray());
        response.ContentLength = body.Length;
        await wire.WriteAsync(body, context.RequestAborted);
    }

    private static bool Matches(string pattern, string path) =>
        pattern.EndsWith('*') ? path.StartsWith(pattern[..^1], StringComparison.Ordinal) : path == pattern;

    /// <summary>The latest script wins, and any script wins over the scenario.</summary>
    private Fault? Take(ReceivedRequest request)
    {
        lock (_gate)
        {
            if (_rules.FindLast(rule => rule.TimesLeft > 0 && Matches(rule.Pattern, request.Path)) is { } scripted)
            {
                scripted.TimesLeft--;
                return scripted.Choose(request);
            }
        }

        return _backend.Section<Dictionary<string, Fault?>>("faults").LastOrDefault(rule => Matches(rule.Key, request.Path)).Value;
    }

    private async Task Wait(ReceivedRequest request, Fault fault, CancellationToken aborted)
    {
        var delay = TimeSpan.FromSeconds(fault.DelaySeconds);
        var hold = new Hold(request, fault.Hangs ? TimeSpan.MaxValue : _backend.Clock.Elapsed + delay);
        lock (_gate) _holds.Add(hold);
        try
        {
            var limit = fault.Hangs || _backend.Clock.IsVirtual ? Timeout.InfiniteTimeSpan : delay;
            await hold.Released.Task.WaitAsync(limit, aborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            aborted.ThrowIfCancellationRequested();
        }
        finally
        {
            lock (_gate) _holds.Remove(hold);
        }
    }

    // A hold leaves the list here and now, so that whoever moved the clock knows at once that an answer is on its way.
    private void Release(TimeSpan dueBy)
    {
        lock (_gate)
        {
            for (var i = _holds.Count - 1; i >= 0; i--)
            {
                if (_holds[i].Due > dueBy) continue;

                _holds[i].Released.SetResult();
                _holds.RemoveAt(i);
            }
        }
    }

    private sealed record Rule(string Pattern, Func<ReceivedRequest, Fault?> Choose)
    {
        public int TimesLeft { get; set; }
    }

    private sealed record Hold(ReceivedRequest Request, TimeSpan Due)
    {
        public TaskCompletionSource Released { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
