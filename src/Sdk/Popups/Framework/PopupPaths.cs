namespace TrigLoom.Sdk;

/// <summary>The resource names of the popups' templates.</summary>
public static class PopupPaths
{
    public const string Tos = "OmbrixUI/Tos/TosPopup";
    public const string Vppa = "OmbrixUI/Vppa/VppaPopup";
    public const string Ccpa = "OmbrixUI/Ccpa/CcpaPopup";
    public const string Gdpr = "OmbrixUI/Gdpr/GdprPopup";
    public const string Pin = "OmbrixUI/PIN/PinPopup";
    public const string Blocked = "OmbrixUI/Blocked/BlockedPopup";
    public const string ForceUpdate = "OmbrixUI/ForceUpdate/ForceUpdatePopup";
    public const string Loading = "OmbrixUI/Loading/LoadingPopup";
    public const string Error = "OmbrixUI/Error/ErrorPopup";
    public const string Alert = "OmbrixUI/AlertPopup/AlertPopup";
    public const string NetworkOffline = "OmbrixUI/NetworkOffline/NetworkOfflinePopup";
    public const string Collectibles = "OmbrixUI/Collectibles/CollectiblesPopup";
    public const string Settings = "OmbrixUI/Settings/SettingsPopup";
    public const string InGameSettings = "OmbrixUI/InGameSettings/InGameSettingsPopup";
    public const string Social = "OmbrixUI/Social/SocialPopup";
    public const string AgeBlocked = "OmbrixUI/AgeBlocked/AgeBlockedPopup";
}
