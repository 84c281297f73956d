namespace TrigLoom.Sdk;

/// <summary>The video-privacy notice.</summary>
public sealed class VPPAPopup : Component
{
    public void Initialize(
        string content, string acceptButtonLabel, Action onAccept)
    {
    }
}
