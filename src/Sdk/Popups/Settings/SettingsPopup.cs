namespace TrigLoom.Sdk;

/// <summary>The privacy settings.</summary>
public sealed class SettingsPopup : Component
{
    public void Initialize(
        SettingsResponse settings, string ombrixId, bool showCmpButton, Action onCmpClicked)
    {
    }
}
