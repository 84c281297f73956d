namespace TrigLoom.Sdk;

/// <summary>The buttons of the privacy settings view.</summary>
public sealed class SettingsResponse
{
    public SettingsActionResponse?[]? actions;
}

public sealed class SettingsActionResponse
{
    public string? title;
    public string? action;

    /// <summary>A JSON text whose shape depends on the action.</summary>
    public string? payload;
}
