/*
 * Checks the movement patterns of gates, what makes a resting or hidden object start, and the
 * carousel and swing that carry other objects. The tests step the game frame by frame and compare
 * sampled positions or angles with expected extremes. Put already runs 3 frames, and a second has
 * 60, which matters wherever a test counts exact time.
 */
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Game.Tests;

/// <summary>The patterns in which objects move, and what starts them.</summary>
public sealed class MovingObjectTests
{
    private const float Z = ShootingRange.Z;

    /// <summary>
    /// A half width of 0 stands for the default of 1.65 to either side, while 0.5 is taken as
    /// given. PingPong covers 3 although the record asks for 5.
    /// </summary>
    [Theory]
    [InlineData(MovementTypes.Standard, 0, 0, 0, 0, 0)]
    [InlineData(MovementTypes.Horizontal, 0, -1.65f, 1.65f, 0, 0)]
    [InlineData(MovementTypes.Horizontal, 0.5f, -0.5f, 0.5f, 0, 0)]
    [InlineData(MovementTypes.Backward, 0, 0, 0, -5, 0)]
    [InlineData(MovementTypes.Forward, 0, 0, 0, 0, 5)]
    [InlineData(MovementTypes.Cross, 0, -1.65f, 1.65f, 0, 5)]
    [InlineData(MovementTypes.PingPong, 0, 0, 0, 0, 3)]
    public void Each_pattern_covers_its_own_ground(
        MovementTypes type, float halfWidth, float left, float right, float back, float ahead)
    {
        using var range = new ShootingRange();
        var gate = range.Put<GateGroupController>(
            new GateData
            {
                MovementableDatas = { MovementType = type, HorizontalMoveOffset = halfWidth,
                VerticalMoveOffset = 5 }
            });
        // Horizontal and PingPong objects move from the start. Backward, Forward and Cross wait
        // for the hit below, and Standard stays where it is even then.
        Assert.Equal(type is MovementTypes.Horizontal or MovementTypes.PingPong, gate.IsMoving);

        range.Fire();
        var path = new List<Vector3>();
        for (var frame = 0; frame < 240; frame++, range.Game.Step()) path.Add(gate.Node.Position);
        // Frames rarely fall exactly on a turning point, hence the tolerance of 0.06.
        Assert.Equal([left, right, back, ahead],
            [path.Min(at => at.X), path.Max(at => at.X), path.Min(at => at.Z) - Z, path.Max(at => at.Z) - Z],
            (expected, actual) => Math.Abs(expected - actual) < 0.06f);
    }

    [Fact]
    public void A_hidden_object_waits_below_until_the_character_is_near()
    {
        using var range = new ShootingRange();
        var record =
            new GateData { MovementableDatas = { MovementType = MovementTypes.Horizontal, IsObjectUnderPlatform = true } };
        var gate = range.Put<GateGroupController>(record).Node;
        // At a distance of 12.5 the gate must still lie 5 below its place, and at 11.8 it must
        // wake, so the threshold is between the two. Put has filled in the record's position,
        // which serves as the reference.
        range.WalkTo(Z - 12.5f);
        Assert.Equal(record.TransformDatas.position - 5 * Vector3.UnitY, gate.Position);

        range.WalkTo(Z - 11.8f);
        range.Game.Run(0.5);
        Assert.Equal(record.TransformDatas.position.Y, gate.Position.Y, 0.001f);
        Assert.True(gate.Position.X < -1);
    }

    [Fact]
    public void A_carousel_carries_its_objects_round_without_turning_them()
    {
        using var range = new ShootingRange();
        var gate = range.Put<GateGroupController>(
            new RotateObjectData { RotationSpeed = 90, GateDatas = [ShootingRange.Placed(new GateData(), x: 2)] }).Node;
        // With the 3 frames of Put this makes 60, one second, and at 90 degrees a second a quarter
        // turn. The gate goes from 2 beside the centre to 2 in front of it.
        range.Game.Step(57);
        Assert.Equal(Z - 2, gate.Position.Z, 0.01f);
        Assert.Equal(Vector3.Zero, gate.Euler);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void Every_swing_holds_its_load_in_the_line_of_fire(int spawnIndex)
    {
        using var range = new ShootingRange();
        // An angle of 0 keeps the swing still, so a hit does not depend on the moment of the shot.
        range.Put<CylinderCollectableController>(new CylinderData { SpawnIndex = spawnIndex, MaxAngle = 0 });
        var shot = range.Launch(1, 1, x: 0, z: Z - 4, range: 8);
        // Covering 8 in 0.4 s means 20 a second, so the allowed times put the stop between 2 and 6
        // from the start, around the swing's own z.
        Assert.InRange(range.Game.RunUntil(() => !shot.IsAlive), 0.1, 0.3); // Unstopped, it would fly on for 0.4 s.
    }

    [Fact]
    public void A_swing_sways_to_its_angle_and_leaves_with_its_block_once_that_is_empty()
    {
        using var range = new ShootingRange();
        var swing = range.Put<CylinderCollectableController>(
            new CylinderData { SpawnIndex = 5, MaxAngle = 4, CollectableData = { CollectableCount = 1 } });
        var (height, angles) = (swing.Node.Position.Y, new List<float>());
        for (var frame = 0; frame < 200; frame++, range.Game.Step())
            angles.Add(MathF.Round(Rotations.Delta(0, swing._cylinderRotateObject.Euler.Z), 1));
        Assert.Equal((-4, 4, height), (angles.Min(), angles.Max(), swing.Node.Position.Y));

        // Power 2 is enough to empty the block, and the swing must then have risen by about 10
        // after 1.15 s.
        range.Fire(power: 2);
        range.Game.Run(1.15);
        Assert.Equal(height + 10, swing.Node.Position.Y, 0.4f);
    }
}
