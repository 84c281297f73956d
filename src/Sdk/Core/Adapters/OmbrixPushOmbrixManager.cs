/*
 * Handles push notifications in both directions. AskPushPermission calls the Android bridge for
 * permission and a token; the answer, the token and opened notifications come in through the other
 * public methods, which turn them into events or a registration request. Registration runs as a
 * routine on the core, because it must wait for the SDK to be ready.
 */
using System.Runtime.CompilerServices;

namespace TrigLoom.Sdk;

/// <summary>Asks for the right to send notifications, registers the device for them, and reports those that are opened.</summary>
public sealed class OmbrixPushOmbrixManager : IPushOmbrixAdapter
{
    private const string RegistrationTag = "SendDeviceToken";

    public void AskPushPermission()
    {
        LogCall();
        // Returns without asking until the install is older than the remote push_delay_hour, 24 by
        // default; a later call has to try again.
        if (!InstallAge.HasPassed("push_delay_hour")) return;

        OmbrixAndroid.getNotificationPermission();
        OmbrixAndroid.getToken();
    }

    public void ReceiveNotificationPermission(string response)
    {
        LogCall();
        Ombrix.Event("push_notification_permission", OmbrixLevel.None, Params.New().Set("status", response));
    }

    public void SetDeviceToken(string token)
    {
        LogCall();
        if (OmbrixCore.Instance is { } core) core.StartRoutine(Register(core, token));
    }

    public void SendPushNotificationOpenEvent(string combinedIds)
    {
        LogCall();
        // Needs at least four parts separated by semicolons: "n1;m2;j3;t4" gives notification,
        // message, job and schedule in that order. Further parts are ignored, and fewer are logged
        // and dropped.
        if (combinedIds.Split(';') is not [var notification, var message, var job, var scheduledAt, ..])
        {
            OmbrixLog.Log(nameof(SendPushNotificationOpenEvent), "Invalid combinedIds format");
            return;
        }

        Ombrix.Event("ombrix_push_notification_open", OmbrixLevel.None, Params.New()
            .Set("notification_id", notification).Set("message_id", message).Set("job_id", job).Set("scheduled_at", scheduledAt));
    }

    private static void LogCall([CallerMemberName] string name = "") => OmbrixLog.Log("PUSH-OMBRIX", name + " is Called");

    private static IEnumerator<Wait> Register(OmbrixCore core, string token)
    {
        // A token can arrive before the SDK is ready, so the routine holds it here and posts it
        // afterwards.
        yield return Wait.Until(() => core.sdkIsReady);
        yield return Wait.For(DirectRequest.Post<object>(
            Endpoints.PushRegistration,
            DeviceTokenRequest.CreateDeviceTokenRequest(token),
            response =>
            {
                OmbrixLog.Log(RegistrationTag, $"Response code: {response.responseCode}");
                Ombrix.Event("ombrix_send_device_token", OmbrixLevel.None, Params.New().Set("device_token", token));
            },
            error => OmbrixLog.Log(RegistrationTag, error)));
    }
}

/// <summary>The load hook of the push adapter.</summary>
public static class OmbrixPushLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-Push", new OmbrixPushOmbrixManager());
}
