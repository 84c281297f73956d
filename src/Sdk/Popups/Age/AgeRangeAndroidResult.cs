namespace TrigLoom.Sdk;

/// <summary>The answer of the Android age-signal plug-in.</summary>
public sealed class AgeRangeAndroidResult
{
    public string? userStatus;
    public int? ageLower;
    public int? ageUpper;
    public string? installId;
    public long? mostRecentApprovalDate;
}
