using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

/// <summary>Many shows against a mediation platform that misbehaves at random, with a game that pauses for each ad.</summary>
public sealed class SoakTests
{
    private const int ShowsPerMode = 400;
    private const double PatienceSeconds = 200;

    private const string Fixed = """ "multiplier": 1 """;
    private const string Dynamic =
        """ "multiplier": 1.1, "min_multiplier": 0.9, "max_multiplier": 1.4, "step_up": 0.1, "step_down": 0.1 """;

    public static TheoryData<int, string> Modes => new()
    {
        { 1, """ "bidfloor_enabled": false """ },
        { 2, """ "bidfloor_enabled": true, "bidfloor_int_enabled": true, "bidfloor_rw_enabled": true """ },
        { 3, AdRig.Chain("interstitial", "", "", Dynamic, Dynamic) + "," + AdRig.Chain("rewarded", "", "", Dynamic, Fixed) },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_game_is_never_left_paused_only_a_finished_video_pays_and_loading_always_resumes(int seed, string adConfig)
    {
        using var rig = new AdRig(
            adConfig + """, "parameters": [{"key": "retry_periods", "value": "0,1"}] """,
            ("quillet_rewarded_replacement_enabled", true), ("quillet_rewarded_replacement_no_fill_enabled", true),
            ("quillet_ad_callback_logs_enabled", false), ("ombrix_logs_enabled", false));
        rig.Ids.Interstitial.Tiers = rig.Ids.Rewarded.Tiers = new AdTiers("high", "mid", "normal");
        var chance = new Random(seed);
        var game = new PausingGame(rig.Start());
        rig.Game.App.OnPhase(FramePhase.Update, () => Array.ForEach([rig.Interstitials.Script, rig.Rewarded.Script], Shuffle));
        rig.Game.Step();

        while (game.Shows < ShowsPerMode)
        {
            if (chance.Next(2) == 0) game.PlayInterstitial();
            else game.PlayRewarded();
        }

        // The mix did hold finished videos, skipped ones, and shows that failed.
        Assert.Contains(VNRewardedAdResult.Finished, rig.Results);
        Assert.Contains(VNRewardedAdResult.Skipped, rig.Results);
        Assert.True(rig.Interstitials.Shows.Count + rig.Rewarded.Shows.Count > game.Shows);

        void Shuffle(AdScript script)
        {
            (script.Fills, script.FailsToDisplay) = (chance.Next(3) > 0, chance.Next(6) == 0);
            (script.Ecpm, script.LatencySeconds) = (chance.Next(5, 30), chance.NextDouble() * 0.8);
            script.Viewer = chance.Next(2) == 0 ? AdViewer.Patient : AdViewer.Impatient;
        }
    }

    private sealed class PausingGame
    {
        private readonly AdRig _rig;
        private AdPlayback? _lastVideo;
        private int _interstitialAnswers;

        public PausingGame(AdRig rig)
        {
            _rig = rig;
            VNAdvertisementManager.OnVannicAdsInterstitialShownEvent += Pause;
            VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += Pause;
            VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += () => _lastVideo = rig.Mediation.Playing;
            VNAdvertisementManager.OnVannicAdsInterstitialDismissedEvent += Resume;
            VNAdvertisementManager.OnVannicAdsRewardedVideoClosedEvent += Resume;
            VNAdvertisementManager.OnVannicAdsInterstitialDismissedEvent += () => _interstitialAnswers++;
            VNAdvertisementManager.OnVannicAdsInterstitialAdShowFailedEvent += () => _interstitialAnswers++;
        }

        public int Shows { get; private set; }

        public void PlayInterstitial() => Play(_rig.Ads.isInterstitialReady, _rig.ShowInterstitial, () => _interstitialAnswers);

        public void PlayRewarded()
        {
            _lastVideo = null;
            var before = _rig.Results.Count;
            Play(_rig.Ads.isRewardedVideoAvailable, _rig.ShowRewarded, () => _rig.Results.Count);

            var due = _lastVideo is null ? VNRewardedAdResult.Failed
                : _lastVideo.IsFinished ? VNRewardedAdResult.Finished
                : VNRewardedAdResult.Skipped;
            Assert.Equal([due], _rig.Results[before..]);
        }

        private void Play(Func<bool> isReady, Action show, Func<int> answers)
        {
            _rig.Game.RunUntil(() => _rig.Mediation.Playing is null && isReady(), PatienceSeconds);
            Assert.Equal(1, Time.Scale);

            var before = answers();
            show();
            _rig.Game.RunUntil(() => answers() > before && _rig.Mediation.Playing is null, PatienceSeconds);
            Assert.Equal(1, Time.Scale);
        }

        private void Pause() => (Time.Scale, Shows) = (0, Shows + 1);

        private static void Resume() => Time.Scale = 1;
    }
}
