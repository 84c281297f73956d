/*
 * Registers the start-up hooks of the SDK, ad and time modules with the App; GameHost calls
 * Install while it is being built, after the simulated phone and the content library.
 */
using StudioVannic.TimeSystem;
using TrigLoom.Ads;
using TrigLoom.Sdk;

namespace TrigLoom.Host;

/// <summary>What this build is made of: each hook runs once, when the first scene has loaded.</summary>
internal static class LoadHooks
{
    /// <summary>
    /// The methods are handed over uncalled, so nothing starts here.
    /// </summary>
    public static void Install(App app)
    {
        app.AddLoadHook(OmbrixAnalyticsLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixAttributionLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixSocialNetworkLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixSupportChatLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixPushLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixLiveOpsLoad.FirstSceneLoading);
        app.AddLoadHook(VannicAdsLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixConsentPlatformLoad.FirstSceneLoading);
        app.AddLoadHook(OmbrixAdsLoad.FirstSceneLoading);
        app.AddLoadHook(VannicTime.FirstSceneLoading);
    }
}
