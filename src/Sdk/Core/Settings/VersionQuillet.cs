namespace TrigLoom.Sdk;

/// <summary>The version of the kit that the SDK ships in.</summary>
public static class VersionQuillet
{
    public const string QUILLET_VERSION = "1.0.0";
}
