/*
 * Checks how the finger's movement, the track's edges and dividers, and a jump set the character's
 * position. Running starts a run on an empty level 4, and the tests then steer and compare
 * positions after a fixed number of frames.
 */
using static TrigLoom.Game.PlayerMovementController;

namespace TrigLoom.Game.Tests;

public sealed class MovementTests
{
    [Fact]
    public void The_character_follows_the_finger_in_the_same_frame_and_half_the_screen_crosses_the_track()
    {
        using var game = Running();
        var character = game.Player.Node;
        game.SteerTo(-2.3f);

        game.Press(new Vector2(200, 800));
        game.MoveTo(new Vector2(230, 800));
        // Half the screen's width covers the 4.6 units from -2.3 to 2.3, so 30 pixels move the
        // character by about 0.26.
        Assert.Equal(-2.04, character.Position.X, precision: 2);
        game.Step(5);
        Assert.Equal(-2.04, character.Position.X, precision: 2);
        game.MoveTo(new Vector2(200 + Screen.Width / 2f, 800), frames: 10);
        Assert.Equal(2.3f, character.Position.X);
    }

    [Theory]
    [InlineData(ParavaneSides.Left, 2, -0.7f)]
    [InlineData(ParavaneSides.Right, -2, 0.7f)]
    [InlineData(ParavaneSides.None, -3, -2.3f)]
    public void Steering_stops_at_the_edge_and_at_a_divider(ParavaneSides side, float wanted, float reached)
    {
        using var game = Running();
        // ParavaneSide is static, so it is set once the run has started.
        ParavaneSide = side;
        game.SteerTo(wanted);

        Assert.Equal(reached, game.Player.Node.Position.X);
    }

    [Fact]
    public void A_jump_lands_at_its_offset_and_can_be_steered()
    {
        using var game = Running();
        var (character, start) = (game.Player.Node, game.Player.Node.Position.Z);
        game.Player.Movement.Jump(new Vector3(0, 1, 12));
        game.SteerTo(1);
        game.Step(24);
        Assert.Equal(3.5, character.Position.Y, tolerance: 0.3);

        // The jump is over after 54 frames; steering has replaced its sideways offset of 0 with 1.
        game.Step(30);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, start + 12), character.Position), tolerance: 0.01);
    }

    private static TestGame Running() => TestGame.AtLevel(4, level: TestLevels.Empty()).StartRun();
}
