namespace TrigLoom.Sdk;

/// <summary>Where the social layer's servers are in one environment. Each is a full address with its scheme.</summary>
public sealed record SocialAddresses(
    string Api = "", string HealthCheck = "", string Chat = "", string LiveOpsPage = "", string ReportPage = "");
