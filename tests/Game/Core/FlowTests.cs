/*
 * Plays the game from launch to level end through TestGame and checks what moves it from one state
 * to the next. The tests cover the loader's wait, the tap that starts a run, the save written
 * after a level, the review request, and the money and win events. Most use an empty level, so
 * that only the calls in the test change the outcome. Event handlers count their calls instead of
 * setting a flag, which lets a repeated event fail the test.
 */
using System.Text.Json.Nodes;
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using TrigLoom.Simulator;
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Game.Tests;

public sealed class FlowTests
{
    [Fact]
    public void With_the_service_down_the_first_level_comes_eight_seconds_after_its_load_began()
    {
        using var game = TestGame.Create();
        game.Service.Stop();
        game.Start().RunUntil(() => Scenes.ActiveIndex == GameScenes.Loader);

        // RunUntil returns the time it took, so the eight seconds count from the frame in which
        // the loader became the active scene.
        Assert.Equal(8, game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level), tolerance: 0.06);
        Assert.Equal(16, game.Player.Node.Position.Z);
    }

    [Fact]
    public void Offers_that_get_ready_during_the_load_end_the_wait()
    {
        using var game = TestGame.Create().Start(GameScenes.Loader);
        // Three seconds is well short of the eight-second limit, so the change of scene below can
        // only come from the signal.
        game.Run(3);
        Assert.Equal(GameScenes.Loader, Scenes.ActiveIndex);

        Ombrix.TriggerLiveOpsReady(isOfferAssetsReady: true, isOfferProductsReady: true);
        game.Step();
        Assert.Equal(GameScenes.Level, Scenes.ActiveIndex);
    }

    [Fact]
    public void Offers_that_were_ready_before_the_load_do_not_end_the_wait()
    {
        using var game = TestGame.Create();
        game.App.MakeCurrent();
        Ombrix.TriggerLiveOpsReady(isOfferAssetsReady: true, isOfferProductsReady: true);
        game.Start(GameScenes.Loader);
        // The signal came before the loader scene was there, so the full wait still passes.
        Assert.Equal(8, game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level), tolerance: 0.06);
    }

    [Fact]
    public void Only_a_permitted_tap_beside_the_ui_starts_the_run_and_only_once()
    {
        using var game = TestGame.AtLevel(1, level: TestLevels.Empty()).WaitForStartScreen();
        var (manager, starts) = (GameManager.Instance, 0);
        EventManager.OnGameStart += () => starts++;

        // Three taps fail, each for another reason: starting is not permitted, tap to start is
        // disabled, and a panel covers the screen. Each obstacle is lifted before the next tap, so
        // no tap is blocked by an earlier one.
        manager.CanGameStart = false;
        game.TapAt(Screen.Center);
        (manager.CanGameStart, manager.DisableTapToStart) = (true, true);
        game.TapAt(Screen.Center);
        manager.DisableTapToStart = false;
        var cover = Node.Create("Cover").AsCanvas().AddBox("Panel", Color.White).Fill();
        game.Step();
        game.TapAt(Screen.Center);
        Assert.Equal(0, starts);

        cover.Node.Active = false;
        game.TapAt(Screen.Center);
        game.TapAt(Screen.Center);
        Assert.Equal((1, PlayerStates.Run), (starts, game.State));
    }

    [Fact]
    public void A_finished_level_is_saved_and_the_next_launch_goes_on_from_there()
    {
        using var game = TestGame.Create().Start(GameScenes.Level);
        game.PlayToLevelEnd();
        Assert.False(game.Player.IsReachedEndGameGun);
        game.WaitAndTap("No thanks");
        game.Step();
        Assert.Equal(PlayerStates.Idle, game.State);

        var text = File.ReadAllText(game.Folder[PersistData.PersistFileName]);
        var members = JsonNode.Parse(text)!.AsObject();
        // The raw text is compared, so the order of the members and the compact form count, not
        // only the values.
        Assert.StartsWith("""{"CurrentLevel":2,"LevelCounter":2,""", text);
        Assert.Contains("""
            "CurrentSkyColor":{"r":0.65,"g":0.83,"b":0.97,"a":1}
            """, text);
        // Adding or removing a saved member changes this number.
        Assert.Equal(101, members.Count);

        var money = game.Save.Money;
        var next = game.Kill().Launched();
        Assert.Equal((2, 2), (next.Save.CurrentLevel, next.Save.LevelCounter));
        Assert.InRange(next.Save.Money, 1, money);
        Assert.True(next.Shows("LEVEL 2"));
    }

    /// <summary>
    /// After 544 the counter goes back to 400, while CurrentLevel moves on to 545.
    /// </summary>
    [Theory]
    [InlineData(543, 544)]
    [InlineData(544, 400)]
    public void Levels_loop_after_the_last_while_their_number_counts_on(int level, int nextCounter)
    {
        using var game = TestGame.AtLevel(level, level: TestLevels.Empty());
        GameManager.Instance.NextLevel();

        var save = game.Kill().Save;
        Assert.Equal((level + 1, nextCounter), (save.CurrentLevel, save.LevelCounter));
    }

    /// <summary>
    /// A failed request still counts as a request but launches nothing, and the restart below must
    /// not ask again in either case.
    /// </summary>
    [Theory]
    [InlineData(2, null, 0, 0)]
    [InlineData(3, null, 1, 1)]
    [InlineData(3, "No store", 1, 0)]
    public void Level_three_asks_for_a_review_once_for_each_save(int level, string? error, int requests, int launches)
    {
        using var game = TestGame.Create().WithSave(level).WithLevel(TestLevels.Empty());
        var store = game.App.Get<SimulatedReview>();
        store.RequestError = error;
        game.Start(GameScenes.Level).Run(0.5);
        GameManager.Instance.RestartLevel();
        game.Run(0.5);

        Assert.Equal((requests, launches), (store.Requests, store.Launches));
    }

    [Fact]
    public void Money_from_the_walls_is_told_apart_and_the_win_follows_the_delay()
    {
        using var game = TestGame.AtLevel(1, level: TestLevels.Empty()).StartRun();
        var (paid, wins) = ((0f, 0f), 0);
        EventManager.OnGetFinishMoney += (run, walls) => paid = (run, walls);
        EventManager.OnGameWin += () => wins++;

        // The 10 is collected before the finish and the 5 after it, so the event must give 15 for
        // the run and 5 for the walls.
        game.Player.CollectMoney(10);
        game.Player.EnterFinish();
        game.Player.CollectMoney(5);
        game.Player.Die(1);

        Assert.Equal(((15f, 5f), 15f), (paid, game.Save.Money));
        // The argument of Die is the delay in seconds before the win.
        Assert.Equal(1, game.RunUntil(() => wins == 1), tolerance: 0.02);
    }

    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(5, false, 0)]
    [InlineData(10, false, 0)]
    [InlineData(10, true, 1)] // Limitless skips keep tokens off, and with them the gift.
    public void Every_fifth_level_ends_with_a_free_token_whose_claim_is_the_win(int level, bool isLimitless, int winsAtOnce)
    {
        using var game = TestGame.AtLevel(level, save => save.IsPurchasedLimitlessSkip = isLimitless, TestLevels.Empty())
            .StartRun();
        var wins = 0;
        EventManager.OnGameWin += () => wins++;
        game.Player.Die(0.5f);
        // One second outlasts the half-second delay, so a win that is still missing is being held
        // back by the token gift.
        game.Run(1);

        Assert.Equal((winsAtOnce, winsAtOnce == 0), (wins, game.Shows("FREE TOKEN!")));
    }
}
