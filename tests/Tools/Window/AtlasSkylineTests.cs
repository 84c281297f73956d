/*
 * Checks where the skyline packer puts pictures in an atlas of 100 by 100, and that Clear empties
 * it.
 */
using TrigLoom.Desktop;

namespace TrigLoom.Tools.Tests;

public sealed class AtlasSkylineTests
{
    [Fact]
    public void Pictures_of_different_heights_share_the_room_until_none_is_left()
    {
        var skyline = new AtlasSkyline(width: 100, height: 100);

        Assert.Equal((0, 0), skyline.Reserve(50, 70));
        Assert.Equal((50, 0), skyline.Reserve(50, 30));
        Assert.Equal((0, 70), skyline.Reserve(60, 20)); // Spans both, so it sits below the deeper.
        Assert.Equal((60, 30), skyline.Reserve(40, 70));
        // Columns 0 to 60 are filled up to 90 and the others up to 100, so no height of 20 is
        // left.
        Assert.Null(skyline.Reserve(20, 20));
        Assert.Null(skyline.Reserve(101, 1));

        skyline.Clear();
        Assert.Equal((0, 0), skyline.Reserve(20, 20));
    }
}
