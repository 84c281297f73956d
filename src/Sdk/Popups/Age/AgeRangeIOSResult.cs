/*
 * Carries the plug-in's answer in plain fields; all but parentalControlsRawValue are nullable, so
 * a missing bound differs from zero.
 */
namespace TrigLoom.Sdk;

/// <summary>The answer of the iOS age-range plug-in.</summary>
public sealed class AgeRangeIOSResult
{
    public string? response;
    public AgeRangeData? range;
}

public sealed class AgeRangeData
{
    public int? lowerBound;
    public int? upperBound;
    public string? ageRangeDeclaration;
    public List<string>? activeParentalControls;
    public int parentalControlsRawValue;
}
