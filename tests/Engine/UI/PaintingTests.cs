/*
 * Paints canvases onto a RecordingSurface and checks the quads, tints and scales that arrive
 * there, so no real pixels are needed. Tests of a single picture go through the Paint helper,
 * which uses a fresh painter each time. Tests of fading and of drawing ahead keep one painter
 * across several calls, because it has to remember what it painted before. They clear the recorded
 * pictures in between when only the last paint matters.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class PaintingTests : UiTest
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0, 0.25f, 0.25f)]
    [InlineData(FillMode.FromLeft, 0, 7, 1)]
    [InlineData(FillMode.FromLeft, 0, float.NaN, 0)]
    [InlineData(FillMode.FromLeft, 80, 0.05f, 0.05f)]
    [InlineData(FillMode.FromBottom, 20, 0.6f, 0.6f)]
    [InlineData(FillMode.Clockwise, 0, 0.625f, 0.625f)]
    public void An_image_covers_as_much_as_it_is_filled(FillMode mode, int radius, float amount, float covered)
    {
        var image = Canvas.AddBox("Bar", Color.Red, radius).Sized(400, 100);
        (image.FillMode, image.FillAmount) = (mode, amount);

        // Amounts clamp to 0 to 1 and NaN counts as 0. At a radius of 80, an amount of 0.05 is 20
        // units and ends inside the rounded corner, yet must still cover its exact share.
        // Clockwise, 0.625 is a half plus an eighth, which fits a 4 to 1 box only if the sweep is
        // stretched along with it.
        Assert.Equal(covered * 400 * 100, Paint().Sum(picture => AreaOf(picture.Place)), tolerance: 1);
    }

    [Fact]
    public void Canvases_are_painted_by_sort_order_and_groups_reach_into_nested_ones()
    {
        var faded = Canvas.AddRect("Faded").AsGroup().With(group => (group.Alpha, group.IsGrey) = (0.5f, true));
        faded.AddRect("Nested").Node.AsCanvas(sortOrder: 2).AddBox("Front", Color.Red);
        Canvas.AddBox("Middle", Color.Green);
        Node.Create("Behind").AsCanvas(sortOrder: -1).AddBox("Back", Color.Blue);

        // Front was added first but comes last, as its canvas has order 2. It still takes the half
        // alpha and the grey from the group above its canvas.
        Assert.Equal([new(Color.Blue), new(Color.Green), new(Color.Red.WithAlpha(0.5f), true)],
            Paint().Select(picture => picture.Tint));
    }

    [Theory]
    [InlineData(0.05, 0.75f)]
    [InlineData(0.15, 0.25f)]
    [InlineData(0.25, 0)]
    public void A_hidden_group_fades_out_from_when_it_was_last_painted_and_takes_no_taps(double seconds, float alpha)
    {
        var popup = Canvas.AddBox("Popup", Color.Red).Fill().AsGroup().With(group => group.FadeOutSeconds = 0.2f);
        var (painter, surface) = (new UiPainter(), new RecordingSurface());
        // The fade needs this earlier paint: it replays what the same painter last showed. At 0.05
        // of 0.2 seconds a quarter is gone, which leaves 0.75.
        painter.Paint(surface);
        popup.Node.Active = false;
        Player.Run(seconds);
        surface.Pictures.Clear();
        painter.Paint(surface);

        // Summing also covers the finished fade, where no picture is left and the sum is 0.
        Assert.Equal(alpha, surface.Pictures.Sum(picture => picture.Tint.Color.A), 0.02f);
        Assert.Null(Ui.HitTest(Vector2.Zero));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closing_look_fades_beneath_what_opens_as_it_closes_and_over_what_was_open_before(bool opensAsItCloses)
    {
        var below = Canvas.AddBox("Below", Color.Blue).Fill().AsGroup().With(group => group.FadeOutSeconds = 0.2f);
        var closing = Canvas.AddBox("Closing", Color.Red).Fill().AsGroup().With(group => group.FadeOutSeconds = 0.2f);
        var opening = Canvas.AddBox("Opening", Color.Green).Fill().AsGroup().With(group => group.FadeOutSeconds = 0.2f);
        opening.Node.Active = false;
        var (painter, surface) = (new UiPainter(), new RecordingSurface());
        // Opening is hidden during this paint, so the painter knows only Below and Closing as
        // open.
        painter.Paint(surface);

        (closing.Node.Active, opening.Node.Active) = (false, opensAsItCloses);
        Player.Step();
        surface.Pictures.Clear();
        painter.Paint(surface);

        // Alpha is set back to 1 so that the half-faded red still compares equal to the plain
        // colour.
        var order = surface.Pictures.Select(picture => picture.Tint.Color.WithAlpha(1)).ToList();
        Assert.Equal(opensAsItCloses ? [Color.Blue, Color.Red, Color.Green] : [Color.Blue, Color.Red], order);
        Assert.InRange(surface.Pictures[1].Tint.Color.A, 0.5f, 0.99f);
    }

    [Theory]
    [InlineData(true, 500, 500)]
    [InlineData(false, 400, 80)]
    public void A_picture_drawn_ahead_is_asked_for_once_at_the_scale_it_is_then_painted_at(bool keepsAspect, float width, float height)
    {
        var sprite = new Sprite(Texture.FromPixels("Dot", new Pixels(2, 2, new byte[16])));
        var (painter, surface) = (new UiPainter(), new RecordingSurface());
        Ui.DrawAhead(sprite, new Vector2(width, height));
        Ui.DrawAhead(sprite, new Vector2(width, height));
        painter.Paint(surface);
        painter.Paint(surface);
        Canvas.AddImage("Shown", sprite).With(image => image.KeepsAspect = keepsAspect).Sized(width, height);
        Player.Step();
        painter.Paint(surface);

        // Single throws on none or several, so two equal requests and three paints must lead to
        // one announcement. The first two paints find nothing on the canvas, so the picture itself
        // is drawn once as well.
        var (ahead, painted) = (surface.Scales.Single(picture => picture.IsAhead), surface.Scales.Single(picture => !picture.IsAhead));
        Assert.Equal((painted.Texture, painted.Scale), (ahead.Texture, ahead.Scale));
    }

    private static float AreaOf(Corners corners)
    {
        // Half the cross product of the diagonals. For 400 by 100 they are (400, 100) and (-400,
        // 100) up to sign, giving 80000 / 2 = 40000. It also holds where two neighbouring corners
        // meet and the quad is a triangle.
        var (first, second) = (corners.C - corners.A, corners.D - corners.B);
        return Math.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }

    private static List<(Corners Place, Tint Tint)> Paint()
    {
        var surface = new RecordingSurface();
        new UiPainter().Paint(surface);
        return surface.Pictures;
    }
}
