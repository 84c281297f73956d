namespace TrigLoom.Sdk;

/// <summary>The service's rules for attribution events.</summary>
public sealed class EventLogicResponse
{
    public List<Events?> events = [];
}

/// <summary>One rule: its token is sent whenever its condition is found true.</summary>
public sealed class Events
{
    public string token = "";
    public string condition = "";

    /// <summary>At most once for each install.</summary>
    public bool unique;
}
