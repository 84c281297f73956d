using System.Text;

namespace TrigLoom.Engine;

/// <summary>One request under way. It changes only at the start of a frame, or when it is aborted.</summary>
public sealed class HttpCall : IDisposable
{
    private static readonly HttpAnswer Pending = new(HttpOutcome.InProgress);

    private readonly CancellationTokenSource _abort = new();
    private HttpAnswer _answer = Pending;

    internal HttpCall(HttpRequest request, double deadline) => (Request, Deadline) = (request, deadline);

    public HttpRequest Request { get; }

    public HttpOutcome Outcome => _answer.Outcome;

    public bool IsDone => Outcome != HttpOutcome.InProgress;

    /// <summary>0 when no answer came.</summary>
    public long Status => _answer.Status;

    /// <summary>Null on success.</summary>
    public string? Error => _answer.Error;

    public byte[] Bytes => _answer.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => IsDone);

    internal string Trace { get; } = Guid.NewGuid().ToString("N");

    internal double Deadline { get; }

    internal Task<HttpAnswer> Transfer { get; set; } = null!;

    /// <summary>Set once a virtual clock has given up standing still for this call.</summary>
    internal bool IsOverdue { get; set; }

    internal CancellationToken Aborted => _abort.Token;

    public string? Header(string name) => _answer.Headers.GetValueOrDefault(name);

    /// <summary>Ends the call as a connection error, unless it has ended.</summary>
    public void Abort() => End(HttpAnswer.NoConnection("Request aborted"));

    public void Dispose() => Abort();

    internal void End(HttpAnswer answer)
    {
        if (IsDone) return;

        _answer = answer;
        if (!Transfer.IsCompleted) _abort.Cancel();
    }
}
