namespace TrigLoom.Platform;

/// <summary>How the attribution partner is started. A class, so that printing it does not print the token.</summary>
public sealed class AttributionOptions
{
    public required string AppToken { get; init; }

    public string? SocialAppId { get; init; }

    public bool IsProduction { get; init; }

    public bool SendsInBackground { get; init; }

    public bool OpensDeferredLinks { get; init; }

    public bool UsesStoreAttribution { get; init; } = true;

    public Action<string>? OnDeferredLink { get; init; }

    public Action<InstallSource>? OnSourceChanged { get; init; }
}

/// <summary>The campaign that brought this install, and what it cost if that is known.</summary>
public sealed record InstallSource(string? Network, string? Campaign, string? AdGroup, string? Creative, double? Cost = null);
