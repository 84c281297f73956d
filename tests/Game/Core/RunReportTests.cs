/*
 * Launch starts from the game's first scene with a short empty level, so the service receives
 * requests as in a real launch. The tests then tap, buy or call the managers directly, and Heard
 * waits until the wanted event has arrived. Transactions are checked for the amount and for the
 * balance after it.
 */
using TrigLoom.Service;

namespace TrigLoom.Game.Tests;

/// <summary>What the service hears of a run, from a launch through the SDK's own first scene.</summary>
public sealed class RunReportTests
{
    [Fact]
    public void The_first_tap_reports_the_level_with_the_progress_of_each_upgrade()
    {
        using var game = Launch(1).StartRun();
        var started = Heard(game, "level_started");

        Assert.Equal((1, "1"), ((int)started.Data["level"]!, (string?)started.Data["level_id"]));
        Assert.All(["PowerLevel", "CapacityLevel", "FireRateLevel", "IncomeLevel"],
            name => Assert.Equal(0, (int)started.Parameter(name)!));
        Assert.Equal("0", (string?)started.Parameter("Weapon_Level"));
    }

    [Fact]
    public void A_purchase_and_a_new_gun_are_reported()
    {
        // Eleven upgrades are one short of the next gun, so a single purchase brings both the
        // upgrade and the new gun.
        using var game = Launch(4, save => (save.Money, save.WeaponUpgradeCount) = (50, 11));
        game.WaitAndTap("POWER");
        game.WaitAndTap("GET");

        var upgrade = Heard(game, "IncrementalUpgrade");
        // The upgrade still carries weapon level 0 although the new gun has index 1, since it was
        // bought with the old one.
        Assert.Equal(["Power", "1", "0"],
            new[] { "UpgradeType", "Level", "WeaponLevel" }.Select(name => $"{upgrade.Parameter(name)}"));
        Assert.Equal(1, (int)Heard(game, "progress_reached_gun").Parameter("gun_index")!);
        // The price is 22, so 50 - 22 = 28 is left.
        var paid = game.Service.Received.To("/v3/transaction").Last().Data;
        Assert.Equal(["money", "22", "28", "AddBulletLevelUp"],
            new[] { "type", "amount", "final_amount", "source" }.Select(name => $"{paid[name]}"));
    }

    [Fact]
    public void Only_the_developer_skip_reports_a_completed_level_and_only_a_restart_a_failed_one()
    {
        using var game = Launch(11);
        // NextLevel moves from 11 to 12 without a report. The restart then fails level 12 and the
        // debug panel completes it, and Heard would find two events if NextLevel had sent one.
        GameManager.Instance.NextLevel();
        game.Step();
        GameManager.Instance.RestartLevel();
        game.Step();
        // The skip must also set a stopped clock going again.
        Time.Scale = 0;
        GameManager.Instance.DebugPanelNextLevel();

        Assert.Equal(12, (int)Heard(game, "level_failed").Data["level"]!);
        Assert.Equal(12, (int)Heard(game, "level_completed").Data["level"]!);
        Assert.Equal((13, 1f), (game.Save.CurrentLevel, Time.Scale));
    }

    [Fact]
    public void Running_into_the_gun_past_the_last_wall_wins_it_once()
    {
        // Such power and rate of fire break the finish walls in time for the character to reach
        // the gun.
        using var game = Launch(4, save => (save.BulletLevelUp, save.FireRate) = (5000, 0.15f));
        game.PlayToLevelEnd();
        Assert.Equal((true, 1), (game.Player.IsReachedEndGameGun, game.Save.EndGameReachedGunCount));

        game.WaitAndTap("GET");
        Assert.Equal("1", (string?)Heard(game, "level_end_reached_gun").Parameter("gun_index"));
    }

    [Fact]
    public void Entering_the_finish_reports_the_whole_money_of_the_run_and_the_balance()
    {
        using var game = Launch(4, save => save.Money = 100).StartRun();
        game.Player.CollectMoney(7.9f);
        game.RunUntil(() => game.State == PlayerController.PlayerStates.OnFinishWall);
        // Fractions are cut off, not rounded: 7.9 is reported as 7 and 107.9 as 107.
        Assert.Equal(["inLevel 7 107"], game.Transactions());
    }

    private static TestGame Launch(int level, Action<PersistData>? save = null) =>
        TestGame.Create().WithSave(level, save).WithLevel(TestLevels.Empty(finishZ: 30)).Start().WaitForStartScreen();

    /// <summary>
    /// Requests arrive some time after their cause, so the game runs on until one is there. Single
    /// then fails if the event was sent twice.
    /// </summary>
    private static ReceivedRequest Heard(TestGame game, string type)
    {
        game.RunUntil(() => game.Service.Received.Events(type).Count > 0);
        return Assert.Single(game.Service.Received.Events(type));
    }
}
