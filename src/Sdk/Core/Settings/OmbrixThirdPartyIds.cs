namespace TrigLoom.Sdk;

/// <summary>The game's ids and secrets at the publisher and its partners. None of them may be logged.</summary>
public static class OmbrixThirdPartyIds
{
    public static string GameId => SdkSettings.Current.GameId;

    public static string GameSecret => SdkSettings.Current.GameSecret;

    public static string SocialAppId => SdkSettings.Current.SocialAppId;

    public static string SocialClientToken => SdkSettings.Current.SocialClientToken;

    public static string AttributionAppToken => SdkSettings.Current.AttributionAppToken;

    public static string SupportChatDomain => SdkSettings.Current.SupportChatDomain;

    public static string SupportChatAppId => SdkSettings.Current.SupportChatAppId;
}
