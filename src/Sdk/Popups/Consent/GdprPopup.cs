namespace TrigLoom.Sdk;

/// <summary>The GDPR ad-consent question.</summary>
public sealed class GdprPopup : Component, IAdConsentPopup
{
    public void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline)
    {
    }
}
