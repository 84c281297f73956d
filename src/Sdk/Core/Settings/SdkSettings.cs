namespace TrigLoom.Sdk;

/// <summary>The addresses, ids and secrets of one build. The host reads them from the settings file and provides them.</summary>
public sealed record SdkSettings
{
    public static SdkSettings Current => App.Service<SdkSettings>();

    /// <summary>The main service. Like the other base addresses it has no path and no slash at its end.</summary>
    public string ServiceUrl { get; init; } = "";

    public string DevServiceUrl { get; init; } = "";

    public string LiveOpsUrl { get; init; } = "";

    public string NotificationUrl { get; init; } = "";

    public SocialAddresses Social { get; init; } = new();

    public SocialAddresses DevSocial { get; init; } = new();

    public string TermsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    /// <summary>The store's web page of an application, up to where its identifier follows.</summary>
    public string StoreWebUrl { get; init; } = "";

    /// <summary>The web shop's checkout page, up to and including the question mark.</summary>
    public string CheckoutUrl { get; init; } = "";

    public string DevCheckoutUrl { get; init; } = "";

    public string PaymentProviderDomain { get; init; } = "";

    public string PaymentPlatformDomain { get; init; } = "";

    public string PaymentPlatformHelpHost { get; init; } = "";

    public string SupportMail { get; init; } = "";

    public string GameId { get; init; } = "";

    public string GameSecret { get; init; } = "";

    public string SocialAppId { get; init; } = "";

    public string SocialClientToken { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    public string SupportChatDomain { get; init; } = "";

    public string SupportChatAppId { get; init; } = "";

    /// <summary>Where the classes of the native ads plug-in lie.</summary>
    public string AdsPluginPackage { get; init; } = "com.vannic.ads";

    public string ConsentRulesetId { get; init; } = "";

    public string ConsentHeaderImageUrl { get; init; } = "";

    /// <summary>By the names of the members of <see cref="Sdk.AttributionTokens"/>. One that is left out is empty.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>A record would print its members, and some of these are secrets.</summary>
    public override string ToString() => nameof(SdkSettings);
}
