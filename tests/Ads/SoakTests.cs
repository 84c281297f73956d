/*
 * Plays hundreds of ads in the running game while fills, failures, prices and viewers change at
 * random. The test picks interstitials or rewarded videos by chance, and the nested Viewer asks
 * for them, waits for the screen to clear and keeps count. Time.Scale must be 0 when an ad is
 * shown and 1 whenever none is playing. The final assertions compare the finished videos with
 * those paid and with the game's own total.
 */
using TrigLoom.Game;
using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

/// <summary>Many shows in the game itself, against a mediation platform that misbehaves at random.</summary>
public sealed class SoakTests
{
    private const int ShowsPerMode = 400;
    /// <summary>
    /// Limit for one wait in game seconds; loading that never resumes fails the test here.
    /// </summary>
    private const double PatienceSeconds = 200;
    private const string Fixed = """ "multiplier": 1 """;
    private const string Dynamic =
        """ "multiplier": 1.1, "min_multiplier": 0.9, "max_multiplier": 1.4, "step_up": 0.1, "step_down": 0.1 """;

    /// <summary>
    /// The number seeds the random choices, so a failing mode can be run again with the same
    /// sequence.
    /// </summary>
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
        var viewer = new Viewer(rig.StartInLevel());
        // Runs in the update phase of each frame, so conditions may change between a request, its
        // load and its show.
        rig.Game.App.OnPhase(FramePhase.Update, () => Array.ForEach([rig.Interstitials.Script, rig.Rewarded.Script], Shuffle));
        // Lets Shuffle set both scripts before the first ad is asked for.
        rig.Game.Step();

        // Counts shown events rather than requests, so displays that fail do not use up the quota.
        while (viewer.Shows < ShowsPerMode)
        {
            if (chance.Next(2) == 0) viewer.SitThroughInterstitial();
            else viewer.AskForVideo();
        }

        // Covers finished videos that went unpaid; the opposite error, pay without a finished
        // video, is caught in AskForVideo.
        Assert.Empty(viewer.Videos.Where(video => video is { IsRewarded: true, IsFinished: true }).Except(viewer.Paid));
        Assert.Equal(viewer.Paid.Count, rig.Game.Save.TotalRewardedCount);

        // The mix did hold finished videos, skipped ones, and shows that failed.
        Assert.NotEmpty(viewer.Paid);
        Assert.Contains(viewer.Videos, video => !video.IsFinished);
        // A failed display is listed by its ad unit but raises no shown event, which makes the
        // units' total the larger one.
        Assert.True(rig.Interstitials.Shows.Count + rig.Rewarded.Shows.Count > viewer.Shows);

        // Next(3) > 0 fills two loads in three and Next(6) == 0 fails one display in six. Prices
        // run from 5 to 29, since the upper bound is exclusive, and latency stays below 0.8
        // seconds.
        void Shuffle(AdScript script)
        {
            (script.Fills, script.FailsToDisplay) = (chance.Next(3) > 0, chance.Next(6) == 0);
            (script.Ecpm, script.LatencySeconds) = (chance.Next(5, 30), chance.NextDouble() * 0.8);
            script.Viewer = chance.Next(2) == 0 ? AdViewer.Patient : AdViewer.Impatient;
        }
    }

    private sealed class Viewer
    {
        private readonly AdRig _rig;

        public Viewer(AdRig rig)
        {
            _rig = rig;
            VNAdvertisementManager.OnVannicAdsInterstitialShownEvent += NoteShow;
            VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += NoteShow;
            // Playing has to be set by the time the event is raised, or a null would enter the
            // list.
            VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += () => Videos.Add(rig.Mediation.Playing!);
        }

        public int Shows { get; private set; }

        public List<AdPlayback> Paid { get; } = [];

        /// <summary>Every ad that was presented as a video, a stand-in interstitial too.</summary>
        public List<AdPlayback> Videos { get; } = [];

        public void SitThroughInterstitial() =>
            Ask(AdManager.Instance.CanDisplayInterstitialAd, AdManager.Instance.DisplayInterstitialAd);

        public void AskForVideo()
        {
            AdPlayback? watched = null;
            var isPaid = Ask(_rig.Ads.isRewardedVideoAvailable, onAnswer =>
            {
                // Marks where this request's videos begin. If none was shown, Skip leaves nothing
                // and watched stays null, so an earlier video cannot be mistaken for this one.
                var before = Videos.Count;
                return _rig.AskAdManagerForVideo(answer =>
                {
                    watched = Videos.Skip(before).LastOrDefault();
                    onAnswer(answer);
                });
            });

            // Holds both ways: a finished video must pay, and a skipped or missing one must not.
            Assert.Equal(watched is { IsFinished: true }, isPaid);
            if (isPaid) Paid.Add(watched!);
        }

        private bool Ask(Func<bool> isReady, Func<Action<bool>, bool> display)
        {
            List<bool> answers = [];
            RunUntilScreenIsFreeAnd(isReady);
            Assert.True(display(answers.Add));
            // Waits for the screen to clear as well as for an answer, so a second answer given
            // before then fails Assert.Single.
            RunUntilScreenIsFreeAnd(() => answers.Count > 0);
            return Assert.Single(answers);
        }

        private void RunUntilScreenIsFreeAnd(Func<bool> condition) => _rig.Game.RunUntil(() =>
        {
            // This check comes first because the game is rightly paused during an ad; past it, a
            // scale other than 1 means the game was left paused.
            if (_rig.Mediation.Playing is not null) return false;

            Assert.Equal(1, Time.Scale);
            return condition();
        }, PatienceSeconds);

        private void NoteShow()
        {
            Assert.Equal(0, Time.Scale);
            Shows++;
        }
    }
}
