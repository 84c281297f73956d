/*
 * Carries the permission request, its answer, the device token and opened notifications to the
 * push implementation.
 */
namespace TrigLoom.Sdk;

/// <summary>Push notifications.</summary>
public interface IPushOmbrixAdapter : IOmbrixAdapter
{
    void SetDeviceToken(string token);

    void SendPushNotificationOpenEvent(string combinedIds);

    void ReceiveNotificationPermission(string response);

    void AskPushPermission();
}
