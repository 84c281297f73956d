namespace TrigLoom.Sdk;

/// <summary>The personalized-ads question.</summary>
public sealed class CcpaPopup : Component, IAdConsentPopup
{
    public void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline)
    {
    }
}
