namespace TrigLoom.Sdk;

/// <summary>Which of the publisher's deployments a client talks to.</summary>
public enum OmbrixEnvironment
{
    Development,
    Production,
}
