/*
 * Brings up the simulated partners' screens, each in a game of its own, and photographs them. The
 * methods call the service directly instead of playing up to the moment it would appear, then
 * advance the game until there is something to see. Both kinds of full-screen ad share ShowAd.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;
using TrigLoom.Simulator;

namespace TrigLoom.Tools;

/// <summary>What the simulated partners draw: ads, the consent layers, the review sheet and the support desk.</summary>
internal sealed class PartnerGallery : IGalleryArea
{
    private const string Unit = "gallery";

    public string Name => "partners";

    public void Photograph(Studio studio)
    {
        studio.Game("interstitial", game => ShowAd(game, game.App.Get<SimulatedMediation>().Interstitials));
        studio.Game("rewarded", game => ShowAd(game, game.App.Get<SimulatedMediation>().Rewarded));
        studio.Game("banner", ShowBanner);
        studio.Game("consent", ShowConsent);
        studio.Game("review", ShowReview);
        studio.Game("support", ShowSupport);
    }

    private static void ShowAd(GalleryGame game, IFullScreenAds ads)
    {
        ads.Load(Unit);
        // Show needs a loaded ad, so the game runs on until this unit reports ready.
        game.RunUntil(() => ads.IsReady(Unit));
        ads.Show(Unit);
        game.Run(0.9);
        game.Shoot("playing");
        // The end of the ad is told by its Close button, so its length need not be known here.
        game.RunUntil(() => game.CanTap("Close"));
        game.Shoot("over");
    }

    private static void ShowBanner(GalleryGame game)
    {
        var banners = game.App.Get<SimulatedMediation>().Banners;
        banners.Create(Unit);
        banners.Show(Unit);
        game.RunUntil(() => banners.IsShowing);
        game.Shoot();
    }

    private static void ShowConsent(GalleryGame game)
    {
        App.Service<IConsentPlatform>().ShowFirstLayer(new ConsentLook(), _ => { });
        // The layer gets one frame before it is photographed and tapped.
        game.Step();
        game.Shoot("first-layer");
        game.Tap("More options");
        game.Tap("Crash reports");
        game.Shoot("second-layer");
    }

    private static void ShowReview(GalleryGame game)
    {
        // The launch is not awaited, because the game has to go on stepping here for the stars to
        // appear and be tapped.
        App.Service<IReviewService>().LaunchAsync(new ReviewTicket(1)).Forget();
        game.WaitAndTap("Star 4");
        game.Shoot();
    }

    private static void ShowSupport(GalleryGame game)
    {
        App.Service<ISupportChat>().OpenQuestions(new Dictionary<string, object>());
        game.Step();
        game.Shoot("questions");
        game.Tap("Contact us");
        game.TypeInto("Message", "How do I get a second gun?");
        game.Tap("Send");
        game.Run(1);
        game.Shoot("conversation");
    }
}
