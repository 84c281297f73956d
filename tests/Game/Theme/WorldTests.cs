/*
 * Checks how a level's number and the player's picked colours decide the look of the world, and
 * that the scenery keeps covering the view while the player runs to the finish.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class WorldTests
{
    [Fact]
    public void Every_level_looks_unlike_the_one_before_it_also_where_the_levels_loop()
    {
        // Neighbours are compared in pairs, so the last pair is the final shipped level against
        // level 400.
        int[] played = [.. Enumerable.Range(1, LevelManager.ShippedLevels), 400];
        var themes = played.Select(World.ThemeOf).ToArray();
        Assert.All(themes.Zip(themes.Skip(1)), pair =>
            Assert.True(pair.First.Floor != pair.Second.Floor && pair.First.Haze != pair.Second.Haze));
    }

    [Fact]
    public void The_theme_colours_the_track_and_the_sky_unless_colours_were_picked()
    {
        // The block ends the first game before the second starts, since the main camera is reached
        // through a static property.
        using (var game = TestGame.AtLevel(5))
        {
            Assert.Equal((World.ThemeOf(5).Floor, game.Save.CurrentSkyColor), (FloorOf(game), Camera.Main!.Background));
            // Only the colour is compared, with alpha set to 1 on the sky's side. When a sky was
            // picked, the alpha must be 0, so the haze does not tint it.
            Assert.Equal(World.ThemeOf(5).Haze, game.Find<Atmosphere>().SkyBottom.WithAlpha(1));
        }

        using var picked = TestGame.AtLevel(5, save =>
            (save.CurrentPlatformColor, save.CurrentSkyColor, save.CurrentSkyColorIndex) = (Color.Red, Color.Blue, 2));
        Assert.Equal((Color.Red, Color.Blue), (FloorOf(picked), Camera.Main!.Background));
        Assert.Equal(0, picked.Find<Atmosphere>().SkyBottom.A);
    }

    [Fact]
    public void The_land_reaches_from_the_camera_into_the_fog_all_the_way_and_the_stands_begin_at_the_finish()
    {
        const float finishZ = 70;
        using var game = TestGame.AtLevel(4, null, TestLevels.Empty(finishZ));
        game.StartRun();
        // The children are taken to be ordered from near to far: the first must reach back to the
        // camera and the last must end beyond the skyline's distance.
        var land = game.Find<Scenery>().Node.Children.Where(child => child.Name == "Land").ToArray();
        // Samples the run at 1, 4, 7 and so on up to 67, just short of the finish at 70.
        for (var z = 1; z < finishZ; z += 3)
        {
            game.RunTo(z);
            var eye = Camera.Main!.Node.Position.Z;
            Assert.True(land[0].Position.Z <= eye + 1);
            Assert.True(land[^1].Position.Z + Landscape.StretchLength > eye + Skylines.Distance);
            Assert.All(land, stretch => Assert.Equal(stretch.Position.Z >= finishZ, stretch.Children[0].Active));
        }
    }

    private static Color FloorOf(TestGame game) => game.FindAll<PlatformController>()[0].Get<MeshRenderer>().MaterialOf(0)!.Color;
}
