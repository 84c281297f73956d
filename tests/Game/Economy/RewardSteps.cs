using TrigLoom.Ads;
using TrigLoom.Simulator;

namespace TrigLoom.Game.Tests;

/// <summary>Steps for the tests of ads and rewards, which need the SDK's whole start-up.</summary>
internal static class RewardSteps
{
    private const float ShortTrack = 24;

    extension(TestGame)
    {
        /// <summary>A game that has not started, on a short and empty track.</summary>
        public static TestGame ForAds(int level, Action<PersistData>? save = null) => TestGame.Create()
            .WithSave(level, record =>
            {
                record.IsTutorialDisabled = record.StoreReviewDone = true;
                save?.Invoke(record);
            })
            .WithLevel(TestLevels.Empty(ShortTrack));
    }

    extension(TestGame game)
    {
        public SimulatedMediation Mediation => game.App.Get<SimulatedMediation>();

        /// <summary>Runs from the first scene to the start screen, and on until its popups have opened.</summary>
        public TestGame Launch()
        {
            game.Start().WaitForStartScreen().Run(1);
            return game;
        }

        public TestGame WaitForVideo()
        {
            game.RunUntil(() => VNAdvertisementManager.Instance.isRewardedVideoAvailable());
            return game;
        }

        /// <summary>Leaves the ad on screen by one of its buttons.</summary>
        public void LeaveAd(string button = "Close")
        {
            game.WaitAndTap(button);
            game.Run(1);
        }

        /// <summary>Wins the level and declines all that follows, until the next one has loaded.</summary>
        public void LeaveLevel()
        {
            var level = game.Save.CurrentLevel;
            game.PlayToLevelEnd();
            while (game.Save.CurrentLevel == level)
            {
                game.RunUntil(() => game.Save.CurrentLevel > level || game.CanTap("No thanks") || game.CanTap("GET"));
                if (game.Save.CurrentLevel == level) game.Tap(game.CanTap("GET") ? "GET" : "No thanks");
            }

            game.Run(0.5);
        }

        /// <summary>Starts the run, and counts the shots until the first gun is about to fire again.</summary>
        public int CountGuns()
        {
            var log = new ShotLog(game);
            game.StartRun().Run(game.Player.FireRate * 0.9);
            return log.Shots.Count;
        }

        public string[] SentValues(string type, string parameter) =>
            [.. game.SentEvents(type).Select(sent => $"{sent.Parameter(parameter)}")];
    }
}
