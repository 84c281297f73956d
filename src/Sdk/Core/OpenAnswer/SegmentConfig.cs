using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>The rules by which the ad layer sorts a player into segments.</summary>
public sealed class SegmentConfig
{
    public List<SegmentGroup> segments = [];
}

public sealed class SegmentGroup
{
    public string? name;

    [JsonPropertyName("segment_id")]
    public int segmentId;

    public List<SegmentCategory> categories = [];
}

public sealed class SegmentCategory
{
    public string? name;

    [JsonPropertyName("category_id")]
    public int categoryId;

    /// <summary>An expression for <see cref="ExpressionParser"/>.</summary>
    public string? condition;
}
