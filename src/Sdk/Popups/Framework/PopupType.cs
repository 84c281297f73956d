namespace TrigLoom.Sdk;

/// <summary>The kinds of popup that the SDK shows.</summary>
public enum PopupType
{
    ForceUpdate,
    Blocked,
    Ccpa,
    Gdpr,
    Vppa,
    Tos,
    Pin,
    Loading,
    Error,
    Settings,
    NetworkOffline,
    InGameSettings,
    Social,
    AgeBlocked,
    Collectibles,
    Alert,
}
