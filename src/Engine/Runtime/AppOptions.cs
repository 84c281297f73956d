namespace TrigLoom.Engine;

/// <summary>What sets one <see cref="App"/> apart from another.</summary>
public sealed record AppOptions(string DataFolder)
{
    public int Seed { get; init; }

    /// <summary>Whether real time follows the machine's clock. Otherwise it is virtual, and moves only with the steps.</summary>
    public bool UsesWallClock { get; init; }

    /// <summary>The date at which a virtual clock starts.</summary>
    public DateTime VirtualStartUtc { get; init; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    public bool LogsToConsole { get; init; }
}
