/*
 * Builds the finish section on the shooting range and checks its layout, how its walls break, and
 * how a run ends in it. Build swaps the level's own finish for one at the usual place, and its
 * rows then stand at 8, 14, 20 and so on from there. Shots are aimed by those distances, and
 * PlayToLevelEnd lets the run finish by itself.
 */
namespace TrigLoom.Game.Tests;

/// <summary>The finish section and its walls.</summary>
public sealed class FinishTests
{
    private const float Z = ShootingRange.Z;

    /// <summary>
    /// Two guns reached before raise the first walls from 5 and 10 to 13 and 25. The remote list of
    /// just three numbers must leave the usual 5 and 10 in place.
    /// </summary>
    [Theory]
    [InlineData(0, null, "5", "10")]
    [InlineData(2, null, "13", "25")]
    [InlineData(0, "7-8-9", "5", "10")]
    public void The_finish_is_built_whole(int gunsReached, string? remoteWalls, string first, string second)
    {
        using var range = new ShootingRange(
            save => save.EndGameReachedGunCount = gunsReached,
                remoteWalls is null ? [] : [("End_Game_Obstacle_Numbers", remoteWalls)]);
        var finish = Build(range);
        // A row holds several walls under one parent, so one wall per parent stands for the row.
        var rows = finish.AllInChildren<EndGameObstacle>().DistinctBy(wall => wall.Node.Parent).ToList();
        Assert.Equal(36, finish._finishGroundHolder.Children.Count);
        Assert.Equal(Enumerable.Range(0, 28).Select(row => 8f + 6 * row), rows.Select(wall => wall.Node.Parent!.LocalPosition.Z));
        Assert.Equal([first, second], rows.Take(2).Select(wall => wall._numberText.Text));
        Assert.Equal(196, finish._endOfFinishTargetObj.LocalPosition.Z);
    }

    [Fact]
    public void A_broken_wall_lets_all_through_and_two_standing_ones_end_the_run_once()
    {
        using var range = new ShootingRange();
        var finish = Build(range);
        var ends = new List<float>();
        EventManager.OnGetFinishMoney += (_, finishMoney) => ends.Add(finishMoney);
        // The first shot breaks the wall of 5. The second starts at Z + 7, flies through that gap
        // and hits the next row at Z + 14, where 10 - 2.5 = 7.5 is shown as 8.
        range.Fire(power: 5, z: Z + 8);
        range.Fire(power: 2.5f, z: Z + 11);
        Assert.Contains(finish.AllInChildren<EndGameObstacle>(), wall => wall._numberText.Text == "8");

        range.WalkTo(Z + 10);
        range.Player.Node.SetX_Pos(1.05f);
        range.Game.PlayToLevelEnd();
        range.Game.Run(1.2);
        Assert.Equal([range.Game.Save.Income], ends);
        // The sign is measured from the finish, and the run has to stop short of the second row at
        // 14.
        Assert.InRange(range.Game.Save.HighScoreSignPositionZ, 10.5f, 13);
    }

    [Fact]
    public void Past_the_last_wall_the_character_reaches_the_gun()
    {
        using var range = new ShootingRange();
        Build(range);
        // Rows are 6 apart and a shot covers 4 to either side of its aim, so there is one shot to
        // a row.
        for (var row = 0; row < 28; row++) range.Fire(power: 2000, z: Z + 8 + 6 * row);
        range.WalkTo();
        range.Game.PlayToLevelEnd();
        Assert.Equal((true, 1), (range.Player.IsReachedEndGameGun, range.Game.Save.EndGameReachedGunCount));
    }

    private static EndGameController Build(ShootingRange range)
    {
        // The old finish must go first, or two would stand in the level. The three seconds let the
        // new one build up before anything is counted.
        range.Game.Find<EndGameController>().Node.Destroy();
        var finish = range.Put<EndGameController>(new EndGameData());
        range.Game.Run(3);
        return finish;
    }
}
