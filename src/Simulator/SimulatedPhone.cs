/*
 * Registers a simulated service for each platform interface the game asks for. Get fetches the
 * concrete object from the App and Provide offers it under its interface, so code that asks the
 * App for the concrete type can steer what the game sees. Some simulations use others, as the
 * store does with IReachability, but look them up at the time of use.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Gives an App a stand-in for everything that a phone would offer.</summary>
public static class SimulatedPhone
{
    public static void Install(App app)
    {
        app.Provide<IWebBrowser>(app.Get<SimulatedWebBrowser>());
        app.Provide<IHaptics>(app.Get<RecordingHaptics>());
        app.Provide<IStore>(app.Get<SimulatedStore>());
        InstallDevice(app);
        InstallPartners(app);
    }

    private static void InstallDevice(App app)
    {
        // One device object serves three interfaces, so its reachability and clipboard belong to
        // the same simulated phone.
        var device = app.Get<SimulatedDevice>();
        app.Provide<IDevice>(device);
        app.Provide<IReachability>(device);
        app.Provide<IClipboard>(device);
        app.Provide<IAddressOpener>(app.Get<SimulatedAddressOpener>());
        app.Provide<IOmbrixController>(app.Get<OmbrixController>());
    }

    private static void InstallPartners(App app)
    {
        app.Provide<IAnalyticsService>(app.Get<SimulatedAnalytics>());
        app.Provide<IAttributionService>(app.Get<SimulatedAttribution>());
        app.Provide<ISocialNetwork>(app.Get<SimulatedSocialNetwork>());
        app.Provide<IReviewService>(app.Get<SimulatedReview>());
        app.Provide<ISupportChat>(app.Get<SimulatedSupportChat>());
        app.Provide<IConsentPlatform>(app.Get<SimulatedConsentPlatform>());
        app.Provide<IAdsPlugin>(app.Get<SimulatedAdsPlugin>());
        app.Provide<IHeaderBidding>(app.Get<SimulatedHeaderBidding>());
        app.Provide<IMediation>(app.Get<SimulatedMediation>());
    }
}
