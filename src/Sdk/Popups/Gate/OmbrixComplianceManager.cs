using System.Text.Json;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Shows the screens that the open response asks for, and passes the player's answers on.</summary>
public sealed partial class OmbrixComplianceManager
{
    private const string LogTag = "COMPLIANCE";

    private static readonly AppLocal<OmbrixComplianceManager?> Instance = new();

    private OpenResponse _openResponse;

    private OmbrixComplianceManager(OpenResponse openResponse) => _openResponse = openResponse;

    private static OmbrixCore Core => OmbrixCore.Required;

    private Compliance Compliance => _openResponse.compliance;

    /// <summary>Only the first call's response is kept.</summary>
    public static OmbrixComplianceManager GetInstance(OpenResponse openResponse) =>
        Instance.Value ??= new OmbrixComplianceManager(openResponse);

    public static bool UseNewPopupSystem(PopupType popupType) => Ombrix.UseNewPopupSystem(popupType);

    public void UpdateOpenResponse(OpenResponse openResponse) => _openResponse = openResponse;

    public bool IsForceUpdateNeeded() =>
        VersionCheckUtils.CompareVersions(AppIdentity.Current.Version, _openResponse.internal_config.min_app_version) < 0;

    /// <summary>Shows the update screen if this version is too old, and tells whether it is.</summary>
    public bool CheckForceUpdate()
    {
        if (!IsForceUpdateNeeded()) return false;

        Ombrix.Event("force_update_seen", OmbrixLevel.None, Params.New().Set("version_seen", AppIdentity.Current.Version));
        if (UseNewPopupSystem(PopupType.ForceUpdate)) ShowForceUpdatePopup();
        else OmbrixAndroid.showForceUpdate("Update needed", "Please update your application");
        return true;
    }

    public ForceUpdateConfig GetForceUpdateConfig()
    {
        try
        {
            var remote = WireJson.Read<ForceUpdateConfig>(RemoteConfig.GetInstance().Get("force_update_config", ""));
            return remote?.WithDefaultsForEmptyTexts() ?? new ForceUpdateConfig();
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(LogTag, "Error parsing force_update_config: " + exception.Message);
            return new ForceUpdateConfig();
        }
    }

    public void ShowBlockedPopUp()
    {
        if (Compliance.blocked is not { is_blocked: true } blocked) return;

        if (UseNewPopupSystem(PopupType.Blocked))
        {
            PopupFlows.Show<BlockedPopup>(PopupPaths.Blocked)?.Initialize(
                blocked.content, blocked.warning_text, blocked.button_text,
                () => Core.UserConsentAction(UserAction.DeleteRequestCancel));
        }
        else
        {
            OmbrixAndroid.showBlockedDialog(blocked.title, blocked.content, blocked.warning_text, blocked.button_text);
        }
    }

    /// <summary>Does nothing: this game turns nobody away for their age.</summary>
    public void ShowAgeBlockedPopUp()
    {
    }

    /// <param name="onOpen">Told whether the terms must be shown; not called when only the video-privacy step is due.</param>
    public void ShowTosAndPp(Action<bool, ComplianceTosResponse> onOpen)
    {
        if (Compliance.tos.required)
        {
            OmbrixLog.Log(OmbrixUI.FlowTag, "1. OmbrixComplianceManager - ShowTosAndPp - TOS REQUIRED");
            onOpen(true, Compliance.tos);
            Core.PelmoraPublishingOmbrixAdapter?.LogShowTosEvent();
        }
        else if (ShouldShowVppa())
        {
            ShowVppa(Compliance.vppa);
        }
        else
        {
            OmbrixLog.Log(OmbrixUI.FlowTag, "1. OmbrixComplianceManager - ShowTosAndPp - TOS NOT REQUIRED");
            onOpen(false, Compliance.tos);
        }
    }

    public bool ShouldShowVppa() => RemoteConfig.GetInstance().GetBool("show_vppa", true) && Compliance.vppa.required;

    public void ShowVppa(ComplianceTosResponse vppa)
    {
        if (!UseNewPopupSystem(PopupType.Vppa))
        {
            OmbrixAndroid.ShowVppaDialog(vppa.content, vppa.consent_text_action_button);
            return;
        }

        PopupFlows.LogUse(nameof(ShowVppa), LogTag);
        PopupFlows.Show<VPPAPopup>(PopupPaths.Vppa)?.Initialize(vppa.content, vppa.consent_text_action_button, SendVppaAccept);
    }

    public void SendTosAccept()
    {
        QueueAcceptance(Endpoints.TosAccept);
        if (ShouldShowVppa()) ShowVppa(Compliance.vppa);
        else EndConsent();
    }

    public void SendVppaAccept()
    {
        QueueAcceptance(Endpoints.VppaAccept);
        EndConsent();
    }

    public void EndConsent()
    {
        OmbrixUI.Instance?.PlayGame();
        Core.SocialNetworkOmbrixAdapter?.AllowDataTracking();
        Core.PelmoraPublishingOmbrixAdapter?.LogAcceptTosEvent();
        Core.StartRoutine(AskAboutAds());
    }

    private static void QueueAcceptance(string url) =>
        Core.AddToQueue(new OmbrixRequest(url, BaseData.Filled(new ComplianceRequestData())));

    private void ShowForceUpdatePopup()
    {
        PopupFlows.LogUse(nameof(CheckForceUpdate), LogTag);
        var texts = GetForceUpdateConfig();
        PopupFlows.Show<ForceUpdatePopup>(PopupPaths.ForceUpdate)?.Initialize(
            texts.content, texts.buttonText, texts.parlowText, _openResponse.internal_config.support_chat_enabled);
    }
}
