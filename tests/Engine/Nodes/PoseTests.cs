/*
 * Checks that a node keeps its world pose when it gets a parent, and that Euler angles survive the
 * trip through a quaternion and back. The fixed cases go through AssertNear, which compares by
 * distance because the results carry float rounding.
 */
using CsCheck;

namespace TrigLoom.Engine.Tests;

public sealed class PoseTests
{
    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        using var app = new TestApp();
        var parent = Node.Create("parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2, 3, 4));
        var node = Node.Create("node");
        (node.Position, node.LocalScale) = (new Vector3(5, 5, 5), new Vector3(1, 2, 3));

        node.SetParent(parent);

        AssertNear(new Vector3(5, 5, 5), node.Position);
        AssertNear(new Vector3(1, 2, 3), node.WorldScale);
        AssertNear(Vector3.UnitZ, node.Forward);
        AssertNear(Vector3.UnitX, parent.Forward);
        // The child has to follow the parent from y 5 to 6, which shows that SetParent did link
        // the two.
        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(5, 6, 5), node.Position);
    }

    [Fact]
    public void Angles_read_back_from_0_to_360_as_the_same_rotation()
    {
        AssertNear(new Vector3(330, 270, 0), Rotations.ToEuler(Rotations.FromEuler(-30, -90, 0)));

        // Exact quarter turns are mixed in because random floats would hardly hit a pitch of 90,
        // where yaw and roll share an axis.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.FromEuler(x, y, z);
            var read = Rotations.ToEuler(rotation);
            // BitDecrement gives the largest float below 360, so a reading of 360 fails. Abs is
            // there because a quaternion and its negation are the same rotation.
            return Vector3.Clamp(read, Vector3.Zero, new Vector3(float.BitDecrement(360))) == read
                && Math.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(read))) > 0.9999f;
        });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
