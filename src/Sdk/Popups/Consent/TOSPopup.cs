namespace TrigLoom.Sdk;

/// <summary>The terms of service.</summary>
public sealed class TOSPopup : Component
{
    public void Initialize(
        string content, string tosText, string tosUrl, string privacyText, string privacyUrl, string acceptButtonLabel, Action onAccept)
    {
    }
}
