/*
 * Checks where widgets end up on a 1080 by 1920 screen when they are anchored, stacked in rows and
 * columns, tweened, templated or scaled to a reference size. Expected areas are given as left,
 * bottom, width and height, with y counting upwards. Some tests step the app first so that the
 * layout runs, while others leave the step out on purpose, to prove that the result is there at
 * once. The last test measures what an idle frame allocates.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_children_follow_their_parent_without_waiting_for_a_frame()
    {
        var panel = Canvas.AddRect("Panel").At(Align.BottomLeft, 100, 200).Sized(400, 300);
        var corner = panel.AddRect("Corner").At(Align.TopRight, -10, -20).Sized(50);
        var inner = panel.AddRect("Inner").Fill(left: 1, bottom: 2, right: 3, top: 4);
        var bar = inner.AddRect("Bar").Dock(Align.Top, 30, margin: 5);

        panel.Size = new Vector2(600, 500);

        // The panel now reaches from (100, 200) to (700, 700). The corner's right edge is 700 - 10
        // and its top 700 - 20, so a size of 50 puts it at 640, 630. The bar's margin narrows its
        // sides only: it is 596 - 10 wide and still touches the top of Inner at 696.
        AssertCovers(corner, 640, 630, 50, 50);
        AssertCovers(inner, 101, 202, 596, 494);
        AssertCovers(bar, 106, 666, 586, 30);
    }

    [Fact]
    public void Layout_keeps_what_a_tween_or_a_new_parent_did_to_a_node()
    {
        var row = Canvas.AddRow("Row").Sized(200, 100);
        var coin = row.AddRect("Coin");
        Player.Step();

        coin.Node.TweenMove(new Vector3(300, 1500, 0), 0.5f);
        Player.Run(1);
        AssertCovers(coin, 250, 1450, 100, 100);

        // The new parent sits elsewhere, so the coin must keep its place on the screen, not its
        // offset from the parent.
        coin.Node.SetParent(Canvas.AddRect("Purse").At(Align.TopLeft).Node);
        Player.Step();
        AssertCovers(coin, 250, 1450, 100, 100);
    }

    [Fact]
    public void A_template_hangs_from_its_parent_as_soon_as_it_is_made_and_keeps_its_hidden_parts_hidden()
    {
        // The chain ends at the hidden label, yet what is instantiated is the badge at the root,
        // from which Dot is found by name.
        var template = new Template("Badge", node => node.AsRect().Dock(Align.Top, 80).AddRect("Dot").At(Align.Right).Sized(20)
            .AddLabel("Spare", "Spare", 10).Hidden());

        var badge = template.Instantiate(Canvas.Node);

        AssertCovers(badge.Find("Dot")!.AsRect(), 1060, 1870, 20, 20);
        Assert.Empty(Player.Texts());
    }

    [Theory]
    [InlineData(540, 960, 0, 540, 960)]
    [InlineData(1170, 2532, 1, 1424.25, 2532)]
    [InlineData(1170, 2532, 0.5, 1290.88, 2294.9)]
    public void A_canvas_with_a_reference_size_still_covers_the_screen(float x, float y, float match, float width, float height)
    {
        (Canvas.ReferenceSize, Canvas.MatchHeight) = (new Vector2(x, y), match);

        // Matching 0 scales by width (1080 / 540 = 2) and 1 by height (1920 / 2532). In between,
        // the two scales blend geometrically: 0.5 gives the root of 0.9231 * 0.7583, about 0.8366,
        // and 1080 / 0.8366 is about 1290.9.
        Assert.Equal(width, Canvas.Rect.Width, tolerance: 0.1);
        Assert.Equal(height, Canvas.Rect.Height, tolerance: 0.1);
        AssertCovers(Canvas, 0, 0, 1080, 1920);
    }

    [Fact]
    public void A_row_shares_out_its_spare_width_and_closes_up_over_hidden_children()
    {
        var row = Canvas.AddRow("Row", spacing: 10).At(Align.BottomLeft).Wide(460).Padded(20);
        var (first, second, third) = (row.AddRect("A"), row.AddRect("B").Flexible(), row.AddRect("C").High(40).Flexible(2));
        Player.Step();
        // Padding and two gaps leave 400. The first child takes 100, and the other 300 is split 1
        // to 2 into 100 and 200.
        AssertCovers(second, 130, 20, 100, 100);
        AssertCovers(third, 240, 50, 200, 40);

        first.Node.Active = second.Node.Active = false;
        Player.Step();
        AssertCovers(third, 20, 20, 420, 40);
        AssertCovers(row, 0, 0, 460, 80);
    }

    [Fact]
    public void A_column_grows_round_wrapped_text_in_one_pass()
    {
        var column = Canvas.AddColumn("Column", spacing: 10).At(Align.TopLeft).Wide(320).Padded(10);
        column.AddParagraph("Body", "several several several", 50, Color.Black);
        var footer = column.AddRect("Footer");

        column.Rect.LayOut();

        // Of the 310 in height, 30 is padding and spacing and 100 the footer, which leaves 180 for
        // the wrapped text. Its height depends on the width, so the single pass must settle widths
        // first.
        AssertCovers(footer, 10, 1620, 300, 100);
        AssertCovers(column, 0, 1610, 320, 310);
    }

    [Fact]
    public void A_screen_that_does_not_change_allocates_nothing()
    {
        var card = Canvas.AddPlainCard("Card");
        card.AddParagraph("Body", "Read <link=\"a\"><u>the terms</u></link>, which go on for more than a line.", 40, Color.Black);
        card.AddRow("Buttons").AddPlainButton("A text that has to shrink to fit in here").Flexible();
        card.AddScroll("List").Content.AddPlainSlider("Slider", 0, 1, 0.5f);
        card.AddPlainTextField("Name");
        var (painter, surface) = (new UiPainter(), new RecordingSurface());
        Player.Press(Screen.Center);

        // The least of five frames counts, because early ones may fill caches and the surface's
        // Scales list, which is not cleared, now and then has to grow.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfAFrame()));

        long BytesOfAFrame()
        {
            // Clearing keeps the list's capacity, so refilling it costs no memory.
            surface.Pictures.Clear();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Player.App.Step();
            painter.Paint(surface);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
