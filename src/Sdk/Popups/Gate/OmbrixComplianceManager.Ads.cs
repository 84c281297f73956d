using TrigLoom.Platform;

namespace TrigLoom.Sdk;

public sealed partial class OmbrixComplianceManager
{
    /// <summary>Raised with the answer to the personalized-ads question, once that is queued.</summary>
    public event Action<bool>? OnCCPAStateChangeEvent;

    /// <summary>Raised with the answer to the GDPR ad-consent question, once that is queued.</summary>
    public event Action<bool>? OnGDPRStateChangeEvent;

    public void ShowCcpa() =>
        Ask<CcpaPopup>(Compliance.ccpa, PopupType.Ccpa, PopupPaths.Ccpa, ConsentQuestion.Ccpa, nameof(ShowCcpa), SendCcpaStatus);

    public void ShowGdprAdConsent() => Ask<GdprPopup>(
        Compliance.gdpr_ad_consent, PopupType.Gdpr, PopupPaths.Gdpr, ConsentQuestion.Gdpr, nameof(ShowGdprAdConsent),
        SendGdprAdConsentStatus);

    public void SendCcpaStatus(bool accepted)
    {
        var answer = CcpaGdprStatusRequestData.CreateCcpaGdprStatusRequestData(accepted);
        SetAnalyticsConsentForCcpa(accepted);
        SetTrackThirdPartySharingForCcpa(accepted);
        Core.AddToQueue(new OmbrixRequest(Endpoints.CcpaStatus, answer));
        OnCCPAStateChangeEvent?.Invoke(accepted);
    }

    public void SendGdprAdConsentStatus(bool accepted)
    {
        Core.AddToQueue(
            new OmbrixRequest(Endpoints.GdprStatus, CcpaGdprStatusRequestData.CreateCcpaGdprStatusRequestData(accepted)));
        OnGDPRStateChangeEvent?.Invoke(accepted);
    }

    public void SetAnalyticsConsentForCcpa(bool accepted) => Core.AnalyticsOmbrixAdapter?.SetConsentForCcpa(accepted);

    public void SetTrackThirdPartySharingForCcpa(bool accepted) =>
        Core.AttributionOmbrixAdapter?.SetTrackThirdPartySharingForCcpa(accepted);

    private static void Ask<T>(
        ComplianceCcpaResponse question, PopupType type, string path, string nativeAction, string flowName, Action<bool> answer)
        where T : AdConsentPopup
    {
        if (!question.required) return;

        if (UseNewPopupSystem(type))
        {
            PopupFlows.LogUse(flowName, LogTag);
            PopupFlows.Show<T>(path)?.Initialize(
                question.title, question.content, question.privacy_policy_text, question.privacy_policy_url,
                question.decline_text_action_button, question.agree_text_action_button, question.back_to_game_text_action_button,
                () => answer(true), () => answer(false));
        }
        else
        {
            OmbrixAndroid.ShowCcpaDialog(
                nativeAction, question.title, question.content, question.privacy_policy_text, question.privacy_policy_url,
                question.decline_text_action_button, question.agree_text_action_button, question.back_to_game_text_action_button);
        }
    }

    /// <summary>There is one popup at a time, so the second question waits until the first has closed.</summary>
    private IEnumerator<Wait> AskAboutAds()
    {
        ShowCcpa();
        yield return Wait.Until(() => OmbrixPopupManager.Instance.CurrentPopup is not CcpaPopup);
        ShowGdprAdConsent();
    }
}
