/*
 * Drives the developer panels through their buttons and checks the save, the clock and the scene
 * behind them. A test arranges or opens a game at a level, with saved values set beforehand where
 * it needs them, presses a chain of buttons through Press, and then reads the results. The panels
 * stop the game by setting Time.Scale to 0, so several tests also check that it is 1 again after
 * closing or loading.
 */
using TrigLoom.Content;
using static TrigLoom.Game.Tests.ScreenSteps;

namespace TrigLoom.Game.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void Their_start_changes_no_saved_stat_and_leaves_the_offer_open()
    {
        using var game = Arrange(9, save =>
        {
            (save.BulletLevelUp, save.FireRate, save.Range, save.ExtraPower, save.CameraFov) = (5000, 0.4f, 21, 3, 120);
            (save.GloveGiftSkinPopupCounter, save.CurrentActiveGloveSkinIndex) = (3, 2);
            (save.CurrentTattooSkinIndex, save.CurrentTattooClaimRange) = (4, 7);
        });
        // Taken before the game opens. Stats copies the values into a tuple, which compares by
        // value, so a stat that the start changes shows up as a difference.
        var before = Stats(game.Save);
        game.Opened();

        Assert.Equal(before, Stats(game.Save));
        Assert.Equal(120, game.Find<CameraController>()._runnerCam.FieldOfView);
        Assert.True(game.CanTap("Claim"));

        static object Stats(PersistData save) => (save.BulletLevelUp, save.FireRate, save.Range, save.ExtraPower, save.CameraFov,
            save.CurrentTattooClaimRange, save.IsSkinEquipt, save.GloveGiftSkinPopupCounter);
    }

    [Fact]
    public void The_remote_switch_hides_them()
    {
        using var game = Arrange(4).WithRemote(("Is_Tf_NoRw_Watch_Button", "false")).Opened();
        Assert.False(game.CanTap("Debug"));
    }

    [Theory]
    [InlineData(9, "Claim")]
    [InlineData(4, "Shop")]
    [InlineData(4, "Settings")]
    [InlineData(4, "No ads")]
    public void Their_button_lies_beneath_the_popups_and_the_shop(int level, string opens)
    {
        using var game = Open(level);
        // At level 9 the offer with Claim comes up by itself. The other cases first prove that
        // Debug can be tapped, so that the final check can't pass merely because the button is
        // missing.
        if (opens != "Claim")
        {
            Assert.True(game.CanTap("Debug"));
            game.Tap(opens);
            game.Run(0.5);
        }

        Assert.False(game.CanTap("Debug"));
    }

    [Fact]
    public void The_frame_rate_counts_pictures_and_not_steps()
    {
        using var game = Open(4);
        // Pictures come 1/24.5 of a second apart whatever the length of a step, and the counter
        // has to show 25.
        game.App.Clock.PictureSeconds = 1 / 24.5f;
        game.Tap("Debug");
        game.Run(2);
        Assert.Equal("25", game.Find<Fps>().fpsText.Text);
    }

    [Theory]
    [InlineData("Debug")]
    [InlineData("Debug", "Ads")]
    [InlineData("Debug", "Creative")]
    [InlineData("Debug", "Test")]
    public void Each_pauses_the_game_until_it_is_closed(params string[] taps)
    {
        using var game = Open(4);
        Press(game, taps);
        Assert.Equal(0, Time.Scale);
        game.AssertTidy();

        // One Close is enough even for a panel that was reached through another, and the run must
        // then be able to start.
        game.Tap("Close");
        Assert.Equal(1, Time.Scale);
        game.StartRun();
    }

    [Fact]
    public void The_debug_panel_loads_a_level_and_a_gun_and_changes_the_money()
    {
        using var game = Open(4);
        Press(game, "Debug");
        game.TypeInto("Amount", "500");
        // Add, Add and Take of 500 leave 500. Gun_3 is saved as index 2, because the saved index
        // counts from zero. Loading also closes the panel, so Debug is pressed afresh below.
        Press(game, "Add", "Add", "Take", "Guns", "Gun_3", "Load gun");
        Assert.Equal((500f, 2, 1f), (game.Save.Money, game.Save.CurrentGunEvolveSkinIndex, Time.Scale));

        Press(game, "Debug", "Levels", "Level_7", "Load level");
        Assert.Equal((7, 7, 1f), (game.Save.CurrentLevel, game.Save.LevelCounter, Time.Scale));
    }

    [Fact]
    public void A_preset_sets_the_stats_until_the_reset()
    {
        using var game = Open(4);
        Press(game, "Debug", "Pro");
        Assert.Equal((0.25f, 23f, 50f), (game.Save.FireRate, game.Save.Range, game.Save.BulletLevelUp));
        Assert.Equal((10, 1), (game.Save.CurrentMagazineCount, KeyValues.GetInt("GameBalance")));

        // Kept from before the reset, to show that the reset replaces the player and doesn't only
        // rewrite the save.
        var player = game.Player;
        Press(game, "Debug", "Reset");
        Assert.Equal((0.65f, 0), (game.Save.FireRate, game.Save.CurrentMagazineCount));
        Assert.False(player.IsAlive || KeyValues.Has("GameBalance"));
    }

    [Fact]
    public void The_creative_panel_keeps_its_colours_and_camera_for_later_levels()
    {
        using var game = Open(4);
        Press(game, "Debug", "Creative", "Track colours", "Magenta", "Sky wheel");
        // The colour is picked by the place of the tap, here 200 to the right of the middle of
        // Colours.
        game.TapAt(game.PlaceOf("Colours") + new Vector2(200, 0));
        var sky = game.Save.CurrentSkyColor;
        Press(game, "Close", "View", "Hide upgrades", "Close");
        // The level is built again before the checks, so they see what was kept and not what the
        // panel had just applied.
        GameManager.Instance.RestartLevel();
        game.Run(0.5);

        Assert.NotEqual(new PersistData().CurrentSkyColor, sky);
        Assert.Equal((sky, 6), (Camera.Main!.Background, game.Save.CurrentSkyColorIndex));
        Assert.Equal(Color.Hex(0xFF00FF), World.Surface.Color);
        Assert.Equal(65, game.Find<CameraController>()._runnerCam.FieldOfView, tolerance: 0.5f);
        Assert.False(game.Shows("POWER"));

        Press(game, "Debug", "Creative", "Reset camera", "Reset values", "Close");
        Assert.Equal((60f, World.Theme.Floor), (game.Save.CameraFov, World.Surface.Color));
        Assert.True(game.Shows("POWER"));
    }

    [Fact]
    public void A_test_skin_takes_back_just_what_the_last_one_gave()
    {
        using var game = Open(4, save => (save.FireRate, save.Range) = (0.5f, 20));
        Press(game, "Debug", "Test", "Gloves", "3.Glove", "Gloves", "1.Glove");
        // These are the gains of the first glove alone, on top of the starting 0.5 and 20; nothing
        // of the third glove is left. The tattoo then adds 2.5 to Range and takes back the same
        // 2.5, while the glove's 1 stays.
        Assert.Equal((1.5f, 21f), (game.Save.ExtraPower, game.Save.Range));
        Assert.Equal(0.5f - 3 * 0.0075f, game.Save.FireRate, tolerance: 1e-5f);

        Press(game, "Tattoos", "3.Tattoo");
        Assert.Equal(23.5f, game.Save.Range);
        Press(game, "Tattoos", "No Tattoo");
        Assert.Equal(21, game.Save.Range);
    }

    [Fact]
    public void Test_steps_add_up_and_the_fire_rate_stops_after_its_last_level()
    {
        using var game = Open(4, save => save.FireRateLevel = 39);
        Press(game, "Debug", "Test");
        game.TypeInto("Power steps", "4");
        // Text that is no number must not keep the other two fields from being added.
        game.TypeInto("Income steps", "x");
        game.TypeInto("Fire rate steps", "5");
        Press(game, "Add the steps");

        Assert.Equal((3f, 15f, 41), (game.Save.BulletLevelUp, game.Save.Income, game.Save.FireRateLevel));
        // Five steps from 39 would make 44, but the level ends at 41. The rate is 0.014 below the
        // 0.65 that Reset gives, which is 0.007 for each of the two steps that counted.
        Assert.Equal(0.636f, game.Save.FireRate, tolerance: 1e-5f);
    }

    private static void Press(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            // Gives a panel time to open or close before the next button is looked for.
            game.Run(0.4);
        }
    }
}
