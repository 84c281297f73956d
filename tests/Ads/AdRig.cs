using System.Text.Json.Nodes;
using TrigLoom.Game;
using TrigLoom.Sdk;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

/// <summary>The SDK, the ad facade and the local service, as a rule with an empty scene where the game would be.</summary>
internal sealed class AdRig : IDisposable
{
    private const string AdEventPrefix = "AdEvent_";

    private readonly TestGame _firstLaunch = TestGame.Create();

    /// <param name="adConfig">Members of the open answer's ad configuration.</param>
    public AdRig(string adConfig = "", params (string Key, object Value)[] remote)
    {
        Game = _firstLaunch;
        Game.Service.Change($$"""{ "open": { "ad_config": { {{adConfig}} } } }""");
        Remote([("ombrix_logs_enabled", true), ("quillet_ad_callback_logs_enabled", true), .. remote]);
    }

    public TestGame Game { get; private set; }

    public VNAdvertisementManager Ads => VNAdvertisementManager.Instance;

    public VannicMediationIds Ids => App.Service<VannicMediationIds>();

    public SimulatedMediation Mediation => Game.App.Get<SimulatedMediation>();

    public SimulatedFullScreenAds Interstitials => Mediation.Interstitials;

    public SimulatedFullScreenAds Rewarded => Mediation.Rewarded;

    public List<VNRewardedAdResult> Results { get; } = [];

    /// <summary>A chain of the given units, from A on, each a list of members.</summary>
    public static string Chain(string format, string switches, params string[] units) =>
        $$""" "postbid_{{format}}": { "enabled": true, {{switches}} {{string.Join(',', units.Select(Unit))}} } """;

    public void Remote(params (string Key, object Value)[] values)
    {
        foreach (var (key, value) in values) Game.WithRemote(key, value);
    }

    /// <summary>Runs until the SDK is ready, which is the frame in which it makes the facade.</summary>
    public AdRig StartSdk()
    {
        Game.App.Stage.Define(GameScenes.Loader, _ => { });
        Game.Start().RunUntil(() => OmbrixCore.Required.sdkIsReady);
        Ads.rewardedAdResultCallback += Results.Add;
        return this;
    }

    /// <summary>Runs until the first loads have had their answers.</summary>
    public AdRig Start()
    {
        StartSdk().Game.Run(3.5);
        return this;
    }

    /// <summary>Starts the game itself, on an empty track past its first levels, with no cooldown between ads.</summary>
    public AdRig StartInLevel()
    {
        Game.WithSave(level: 5).WithLevel(TestLevels.Empty()).WithRemote("Inter_Display_Period", 0);
        Game.Start().WaitForStartScreen().Run(3);
        return this;
    }

    public AdRig Relaunch()
    {
        Game = Game.NextLaunch();
        return this;
    }

    public void ShowInterstitial() => Ads.showInterstitial(VannicInterstitialAd.InterstitialAdSource.LevelComplete);

    public void ShowRewarded() =>
        Ads.showRewardedVideo(VannicRewardedAd.RewardedAdCategory.Gatcha, VannicRewardedAd.RewardedAdSource.NormalLevel, "spin");

    public bool AskAdManagerForVideo(Action<bool> onAnswer) => AdManager.Instance.DisplayRewardedAd(
        "spin", onAnswer, default, VannicRewardedAd.RewardedAdCategory.Gatcha, VannicRewardedAd.RewardedAdSource.NormalLevel);

    /// <summary>Waits for the ad's button, taps it, and lets the next load come in.</summary>
    public void Leave(string button = "Close")
    {
        Game.WaitAndTap(button);
        Game.Run(0.5);
    }

    /// <summary>The plain events of that name that have reached the service.</summary>
    public List<ReceivedRequest> Events(string name) => [.. Game.SentEvents(name).OrderBy(Order)];

    /// <summary>The impression records of that ad event that have reached the service.</summary>
    public List<JsonNode> Records(string name)
    {
        Game.Deliver();
        return
        [
            .. from request in Game.Service.Received.To("/v3/ad_event").OrderBy(Order)
               where (string?)request.Data["type"] == AdEventPrefix + name
               select JsonNode.Parse((string)request.Data["custom_data"]!)!,
        ];
    }

    public void AssertLogged(string text) => Assert.Contains(Game.Logged, line => line.Contains(text));

    public void Dispose() => _firstLaunch.Dispose();

    private static long Order(ReceivedRequest request) => (long)request.Data["order"]!;

    private static string Unit(string members, int index) =>
        $$""" "adunit_{{(char)('a' + index)}}": { "enabled": true {{(members.Length > 0 ? "," : "")}} {{members}} } """;
}
