/*
 * Checks that saves which are old, damaged or edited by hand still load, and that the weapon
 * progress follows remote settings. WithFile writes a given text into the save's place before the
 * game starts, while other tests build the save through WithSave. Several tests go on to a second
 * level or launch, because a correction must be applied once and must survive being saved.
 */
namespace TrigLoom.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void An_old_file_keeps_the_defaults_for_what_it_lacks_and_is_brought_up_to_date()
    {
        using var game = WithFile("""
            {"CurrentLevel":500,"LevelCounter":77,"Unknown":1,
             "CurrentGunEvolveSkinIndex":9,"WeaponUpgradeCount":10,"SkipRewardedAmount":5}
            """).Start(GameScenes.Level);
        var save = game.Save;
        var tokens = RemoteController.Instance.SecondCurrencyEconomy.Starters.StartCurrencyAmount + 15;

        // The stored counter of 77 gives way to 493, and the gun index of 9 is brought down to 6.
        // FireRate is missing from the file and gets its default.
        Assert.Equal((493, 6, 0.65f), (save.LevelCounter, save.CurrentGunEvolveSkinIndex, save.FireRate));
        // The 10 upgrades are shared among four counters, and the first two take the remainder.
        Assert.Equal([3, 3, 2, 2], Counters(save));
        // Five old skips are worth 15 tokens, three each, on top of the starting amount.
        Assert.Equal((tokens, 5), (save.SecondCurrencyAmount, save.SkipRewardedAmount));

        GameManager.Instance.NextLevel();
        game.Step(2);
        // An unchanged token count shows that the conversion did not run again.
        Assert.Equal((494, tokens), (save.LevelCounter, save.SecondCurrencyAmount));
    }

    [Fact]
    public void A_torn_file_is_set_aside_and_the_defaults_apply()
    {
        const string torn = """{"CurrentLevel":42,"Mon""";
        using var game = WithFile(torn);

        Assert.Equal(1, game.Save.CurrentLevel);
        Assert.Contains(game.Logged, line => line.Contains(PersistData.PersistFileName));
        game.Save.Save();
        // Saving again must not destroy the torn text, so it is looked for in any file whose name
        // begins with the save's name.
        Assert.Contains(torn, Directory.GetFiles(game.Folder.Path, PersistData.PersistFileName + "*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("""{"DefaultWeaponUpgradeSteps":[],"CurrentGunEvolveSkinIndex":2}""")]
    [InlineData("""{"DefaultWeaponUpgradeSteps":null,"WeaponUpgradeCount":-3}""")]
    [InlineData("""{"IsGameBugged_v2_2_1":true,"CurrentGunEvolveSkinIndex":9,"EndGameGunIndex":99}""")]
    [InlineData("""{"CurrentLevel":-5,"LevelCounter":-5,"CurrentGunEvolveSkinIndex":-1,"CurrentGunMagazineIndex":99}""")]
    [InlineData("""{"CurrentActiveGloveSkinIndex":99,"CurrentTattooSkinIndex":-1,"IsSkinEquipt":true,"Money":-1e30}""")]
    public void A_hand_edited_file_with_wild_values_still_plays(string text)
    {
        using var game = WithFile(text, finishZ: 60).Start(GameScenes.Level);
        game.PlayToLevelEnd();
        GameManager.Instance.NextLevel();
        game.Step(2);

        // The second launch reads what the first one saved, so the corrected values must load too.
        game.Kill().WithLevel(TestLevels.Empty(60)).Start(GameScenes.Level).WaitForStartScreen();
    }

    [Fact]
    public void Clearing_in_game_keeps_only_the_level_number()
    {
        using var game = TestGame.Create().WithSave(42, save => save.Money = 900);
        game.Save.ClearInGame();

        // The values are checked in memory and again after a relaunch, which proves that the
        // clearing reached the file.
        foreach (var save in new[] { game.Save, game.Kill().Save })
            Assert.Equal((42, 1, 0f), (save.CurrentLevel, save.LevelCounter, save.Money));
    }

    /// <summary>
    /// The counters begin at 5, 2, 0 and 3, which makes 10. In the first case the count rises by 8
    /// and each counter by 2; in the second it falls to 2 and no counter drops below zero. The
    /// counters add up to the count in each case.
    /// </summary>
    [Theory]
    [InlineData(1, "12-32", 18, new[] { 7, 4, 2, 5 })]
    [InlineData(2, "12-24-24", 2, new[] { 2, 0, 0, 0 })]
    [InlineData(5, "12-40", 14, new[] { 6, 3, 1, 4 })] // Past the list's end its last entry counts.
    public void Retuned_steps_shift_the_progress_towards_the_next_gun(int gun, string steps, int count, int[] counters)
    {
        using var game = TestGame.Create().WithRemote(("Weapon_Upgrade_Steps", steps)).WithSave(4, save =>
        {
            (save.CurrentGunEvolveSkinIndex, save.WeaponUpgradeCount) = (gun, 10);
            (save.WeaponProgressBulletLevelUpCounter, save.WeaponProgressFireRateCounter, save.WeaponProgressIncomeCounter) =
                (5, 2, 3);
        }).Start(GameScenes.Level);
        // Loading the level again must not shift the progress a second time.
        GameManager.Instance.RestartLevel();
        game.Step(2);

        Assert.Equal(counters, Counters(game.Save));
        Assert.Equal(count, game.Save.WeaponUpgradeCount);
    }

    /// <summary>
    /// The expected arrays follow this order: power, fire rate, capacity, income.
    /// </summary>
    private static int[] Counters(PersistData save) =>
    [
        save.WeaponProgressBulletLevelUpCounter, save.WeaponProgressFireRateCounter,
        save.WeaponProgressCapacityCounter, save.WeaponProgressIncomeCounter,
    ];

    private static TestGame WithFile(string text, float finishZ = 1000)
    {
        var game = TestGame.Create().WithLevel(TestLevels.Empty(finishZ));
        File.WriteAllText(game.Folder[PersistData.PersistFileName], text);
        return game;
    }
}
