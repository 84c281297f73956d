namespace TrigLoom.Platform;

/// <summary>The player's answers in the consent dialogs.</summary>
public static class UserAction
{
    public const string VppaAccept = "VPPA_ACCEPT";
    public const string TosAccept = "TOS_ACCEPT";
    public const string GdprAgree = "GDPR_AD_CONSENT_AGREE";
    public const string GdprDecline = "GDPR_AD_CONSENT_DECLINE";
    public const string PersonalizedAdsAgree = "PERSONALIZED_ADS_AGREE";
    public const string PersonalizedAdsDecline = "PERSONALIZED_ADS_DECLINE";
    public const string CallDataRequest = "CALL_DATA_REQUEST";
    public const string DeleteRequestCancel = "DELETE_REQUEST_CANCEL";
    public const string RetryConnection = "RETRY_CONNECTION";
}

/// <summary>The two questions that the plug-in's personalized-ads dialog can ask.</summary>
public static class ConsentQuestion
{
    public const string Ccpa = "CCPA";
    public const string Gdpr = "GDPR_AD_CONSENT";
}

/// <summary>The states of the plug-in's consent and settings dialogs.</summary>
public static class DialogSubview
{
    public const string Loading = "LOADING";
    public const string Content = "CONTENT";
    public const string Error = "ERROR";
}
