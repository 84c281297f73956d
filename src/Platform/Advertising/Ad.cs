namespace TrigLoom.Platform;

/// <summary>One ad that a network has filled a unit with.</summary>
public sealed record Ad(string UnitId, string Format)
{
    public string Network { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public string CreativeId { get; init; } = "";

    /// <summary>US dollars for this one impression.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";

    public long LatencyMs { get; init; }

    /// <summary>US dollars for a thousand such impressions.</summary>
    public double Ecpm => Revenue * 1000;
}
