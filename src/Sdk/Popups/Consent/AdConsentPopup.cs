namespace TrigLoom.Sdk;

/// <summary>A popup that asks whether ads may be personalized.</summary>
public abstract class AdConsentPopup(string logTag) : MessagePopup(logTag)
{
    /// <param name="title">Not shown: the template has its own.</param>
    public abstract void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline);

    /// <summary>The popup closes whatever becomes of the answer.</summary>
    protected void Answer(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception exception)
        {
            NoteError(exception.Message);
        }

        Close();
    }
}
