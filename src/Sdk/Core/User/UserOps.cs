using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The requests about the user: who they are to the service, and the PIN for their personal data.</summary>
public sealed class UserOps(OmbrixCore core)
{
    private const string BackLabel = "Go Back";

    private Routine? _unblocking;

    public static bool UseNewPopupSystem(PopupType popupType) => Ombrix.UseNewPopupSystem(popupType);

    /// <summary>The request carries the present user id, which the core forgets until the service has answered.</summary>
    public IEnumerator<Wait> CreateOrGetNewUser(Action<GenericResponse<OpenResponse>>? onResponse, Action<string>? onError)
    {
        var request = DirectRequest.Post(Endpoints.User, NewUserRequest.Create(), onResponse, onError);
        Remember("");
        return request;
    }

    public IEnumerator<Wait> CreateOrGetNewUserCoroutine(Action? onSuccess, Action<string>? onError) => CreateOrGetNewUser(
        response =>
        {
            if (Adopt(response) is not null) onSuccess?.Invoke();
            else onError?.Invoke($"Failed to get or create user. Response code: {response.responseCode}");
        },
        error => onError?.Invoke("Error on fetching user id: " + error));

    public IEnumerator<Wait> PinRequest()
    {
        if (UseNewPopupSystem(PopupType.Loading))
        {
            PopupFlows.LogUse("ShowLoading");
            PopupFlows.ShowLoading();
        }
        else
        {
            OmbrixAndroid.ShowConsentDialogOnUiThread(DialogSubview.Loading);
        }

        return DirectRequest.Post<Pin>(
            Endpoints.Pin, new ComplianceRequestData(), answer => ShowPin(answer.data), _ => ShowPinError());
    }

    /// <summary>For a start-up that has had no open response from the service.</summary>
    internal void RequestUser() => core.StartRoutine(CreateOrGetNewUser(response => Adopt(response), LogFailure));

    /// <summary>A blocked user wants their account back. Whatever the outcome, they are not left without a button.</summary>
    internal void CancelDeleteRequest()
    {
        if (core.OmbrixComplianceManager is not { } compliance || _unblocking is { IsRunning: true }) return;

        _unblocking = core.StartRoutine(CreateOrGetNewUser(
            response =>
            {
                if (Adopt(response) is { } answer) core.StartUp.Resume(answer);
                else compliance.ShowBlockedPopUp();
            },
            error =>
            {
                LogFailure(error);
                compliance.ShowBlockedPopUp();
            }));
    }

    private static void LogFailure(string error) => OmbrixLog.Log("COMPLIANCE", "Error on new user creation: " + error);

    private static void ShowPin(Pin? pin)
    {
        if (pin is null)
        {
            ShowPinError();
        }
        else if (UseNewPopupSystem(PopupType.Pin))
        {
            PopupFlows.CloseCurrent();
            PopupFlows.LogUse("ShowPin");
            PopupFlows.Show<PINPopup>(PopupPaths.Pin)?.Initialize(pin, BackLabel, PopupFlows.CloseCurrent);
        }
        else
        {
            OmbrixAndroid.ShowConsentDialogOnUiThread(
                DialogSubview.Content, pin.content, BackLabel, pin.privacy_policy_text, pin.privacy_policy_url,
                pin.terms_of_service_text, pin.terms_of_service_url, pin.data_request_text, pin.data_request_url);
        }
    }

    private static void ShowPinError()
    {
        if (!UseNewPopupSystem(PopupType.Error))
        {
            OmbrixAndroid.ShowConsentDialogOnUiThread(DialogSubview.Error);
            return;
        }

        PopupFlows.CloseCurrent();
        PopupFlows.LogUse("ShowError");
        PopupFlows.ShowError();
    }

    /// <summary>Takes the user id out of a good answer, and gives that answer back.</summary>
    private OpenResponse? Adopt(GenericResponse<OpenResponse> response)
    {
        if (response is not { responseCode: ResponseCode.Ok, data: { } answer }) return null;

        Remember(answer.user_id);
        core.PelmoraPublishingOmbrixAdapter?.VannicUserId = answer.user_id;
        return answer;
    }

    private void Remember(string userId)
    {
        core.userId = userId;
        Utils.SaveToFile(OmbrixConstants.USER_DB_ID, userId);
    }
}
