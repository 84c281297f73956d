using System.Collections.Frozen;

namespace TrigLoom.Engine;

public enum HttpOutcome
{
    InProgress,

    /// <summary>Any status below 400.</summary>
    Success,

    /// <summary>No answer came: refused, unreachable, timed out or aborted.</summary>
    ConnectionError,

    /// <summary>A status of 400 or above.</summary>
    ProtocolError,

    /// <summary>The body could not be read.</summary>
    DataError,
}

/// <summary>How a request ended.</summary>
public sealed record HttpAnswer(HttpOutcome Outcome, long Status = 0, string? Error = null)
{
    public byte[] Body { get; init; } = [];

    public IReadOnlyDictionary<string, string> Headers { get; init; } = FrozenDictionary<string, string>.Empty;

    public static HttpAnswer NoConnection(string error) => new(HttpOutcome.ConnectionError, Error: error);
}
