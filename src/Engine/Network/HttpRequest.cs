namespace TrigLoom.Engine;

/// <summary>What to ask a server. Headers go out exactly as given.</summary>
public sealed record HttpRequest(string Url)
{
    public string Method { get; init; } = "GET";

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Real seconds after which the call ends as a connection error; 0 leaves only the gateway's own limit.</summary>
    public double TimeoutSeconds { get; init; }

    /// <summary>Only a GET ever does.</summary>
    public bool FollowsRedirects { get; init; } = true;
}
