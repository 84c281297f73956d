namespace TrigLoom.Sdk;

/// <summary>Something that connects the core to a partner SDK. Any adapter may be absent from a build.</summary>
public interface IOmbrixAdapter;
