using TrigLoom.Desktop;

namespace TrigLoom.Tools.Tests;

public sealed class AtlasShelvesTests
{
    [Fact]
    public void A_picture_takes_the_room_left_on_a_taller_row_before_the_atlas_is_full()
    {
        var shelves = new AtlasShelves(width: 100, height: 100);

        Assert.Equal((0, 0), shelves.Reserve(50, 70));
        Assert.Equal((0, 70), shelves.Reserve(50, 30)); // Far shorter than the first row: a row of its own.
        Assert.Equal((50, 70), shelves.Reserve(50, 20)); // About the second row's height.
        Assert.Equal((50, 0), shelves.Reserve(40, 20)); // No row of its height has room, nor is there room for one.
        Assert.Null(shelves.Reserve(20, 20));

        shelves.Clear();
        Assert.Equal((0, 0), shelves.Reserve(20, 20));
    }
}
