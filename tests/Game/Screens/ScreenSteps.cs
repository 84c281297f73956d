using TrigLoom.Ads;
using TrigLoom.Engine.UI;
using TrigLoom.Simulator;

namespace TrigLoom.Game.Tests;

/// <summary>Steps that the tests of the screens share.</summary>
internal static class ScreenSteps
{
    private const float BannerHeight = 150;

    /// <summary>A game on an empty track with its offer popups on, that has not started.</summary>
    public static TestGame Arrange(int level, Action<PersistData>? change = null) =>
        TestGame.Create().WithLevel(TestLevels.Empty(100)).WithSave(level, save =>
        {
            (save.LevelCounter, save.IsPopupDisabled, save.StoreReviewDone) = (2, false, true);
            save.DebugSystem_IsInterDisabled = true;
            change?.Invoke(save);
        });

    /// <summary>The level scene alone, once its screens have come to rest.</summary>
    public static TestGame Open(int level, Action<PersistData>? change = null) => Arrange(level, change).Opened();

    extension(TestGame game)
    {
        public TestGame Opened()
        {
            game.Start(GameScenes.Level).Run(0.5);
            return game;
        }

        /// <summary>Through the SDK's start-up, so that the service hears what happens.</summary>
        public TestGame Launched()
        {
            game.Start().RunUntilLevelScene();
            game.Run(0.5);
            return game;
        }

        public TestGame WithViewer(AdViewer viewer)
        {
            game.App.Get<SimulatedMediation>().Rewarded.Script.Viewer = viewer;
            game.RunUntil(() => VNAdvertisementManager.Instance.isRewardedVideoAvailable());
            return game;
        }

        public void SitThroughVideo()
        {
            var mediation = game.App.Get<SimulatedMediation>();
            game.RunUntil(() => mediation.Playing is not null);
            game.RunUntil(() => mediation.Playing is null);
            game.Step(3);
        }

        /// <summary>Ends the run on the spot, with that much earned in it.</summary>
        public void Win(float money = 0)
        {
            game.Player.CollectMoney(money);
            game.Player.Die(0);
            game.Step(3);
        }

        public void RunToNextLevel()
        {
            var player = game.Player;
            game.RunUntil(() => !player.IsAlive);
            game.Run(0.5);
        }

        public string[] TextsOn(string button) =>
        [
            .. game.FindAll<Button>().Single(one => one.Node.Name == button).AllInChildren<Label>().Select(label => label.Text),
        ];

        /// <summary>Source, amount and balance of each transaction that the service has heard of.</summary>
        public List<string> Transactions()
        {
            game.Deliver();
            return game.Service.Received.To("/v3/transaction")
                .ConvertAll(sent => $"{sent.Data["source"]} {sent.Data["amount"]} {sent.Data["final_amount"]}");
        }

        /// <summary>No text is cut off or written over, and no button lies where the banner does.</summary>
        public void AssertTidy()
        {
            Assert.Empty(game.TextProblems());
            Assert.DoesNotContain(game.FindAll<Button>(), button =>
                button.InParents<Canvas>()!.SortOrder <= Content.ScreenOrder.Toast
                && button.Rect.ScreenArea.Min.Y < BannerHeight);
        }
    }
}
