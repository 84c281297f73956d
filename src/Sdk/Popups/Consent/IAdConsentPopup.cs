namespace TrigLoom.Sdk;

/// <summary>A popup that asks whether ads may be personalized.</summary>
public interface IAdConsentPopup
{
    void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline);
}
