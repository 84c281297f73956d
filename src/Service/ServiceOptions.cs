namespace TrigLoom.Service;

/// <summary>What sets one <see cref="LocalService"/> apart from another.</summary>
public sealed record ServiceOptions(GameCredentials Credentials, Scenario Scenario)
{
    /// <summary>The port to prefer. With 0, or when it is taken, any free one serves.</summary>
    public int Port { get; init; }

    /// <summary>The SQLite file. Without one the state lives in memory.</summary>
    public string? DatabaseFile { get; init; }

    /// <summary>With a date, the clock starts there and moves only by <see cref="ServiceClock.AdvanceTo"/>.</summary>
    public DateTime? VirtualStartUtc { get; init; }

    /// <summary>How many of the latest requests <see cref="LocalService.Received"/> holds.</summary>
    public int RequestsKept { get; init; }
}
