namespace TrigLoom.Sdk;

/// <summary>Remote configuration as the service sends it and as it is cached.</summary>
public sealed class ConfigResponse
{
    public string? tag;
    public RemoteParameters? data;
}

/// <summary>Each key goes with the value at the same position.</summary>
public sealed class RemoteParameters
{
    public List<string?>? keys;
    public List<string?>? values;
}
