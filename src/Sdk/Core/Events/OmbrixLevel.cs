namespace TrigLoom.Sdk;

/// <summary>A level as the SDK knows it.</summary>
public sealed class OmbrixLevel
{
    /// <summary>The number that events carry when they belong to no level.</summary>
    public const int None = -1;

    public int level = None;
    public string? original_level = "";

    /// <summary>When the level started, in milliseconds since 1970; 0 when none has.</summary>
    public long level_time;
}
