namespace TrigLoom.Sdk;

/// <summary>The version that the SDK reports of itself.</summary>
public static class OmbrixVersion
{
    public const string SDK_VERSION = "1.0.0";
}
