/*
 * Covers text from reading markup and breaking lines, through fitting a label to its box, down to
 * the distance fields that glyphs are drawn from. The lower-level tests call TextLayout,
 * GlyphAtlas and DistanceField directly, without the canvas. The last one asks the test driver for
 * text that a player could not read.
 */
using System.Text;
using SkiaSharp;
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("000 000 000", "000 000|000")]
    [InlineData("0\n\n0", "0||0")]
    [InlineData("0000-0000", "0000-|0000")]
    [InlineData("0000000000", "0000000|000")]
    [InlineData("<b>0</b><br>0 <x>", "0|0 <x>")]
    [InlineData("<color=#F00>0</color> < 1", "0 < 1")]
    public void Lines_break_at_line_feeds_then_between_words_then_anywhere(string text, string lines)
    {
        // Room for exactly seven zeros: "000 000" just fits, and ten zeros without a gap split
        // after the seventh.
        var layout = new TextLayout().Read(text, Font.Regular, isRich: true)
            .Arrange(maxWidth: 7 * Font.Regular.Advance(new Rune('0')));

        // Glyphs on one line share the same pen height, and GroupBy keeps lines in the order they
        // first appear. The empty line in "0||0" shows up only because a line feed has a glyph of
        // its own, which Trim then removes.
        var byLine = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line).Trim())));
    }

    [Fact]
    public void A_label_shrinks_no_more_than_it_must_and_grows_back()
    {
        var label = Canvas.AddLabel("Price", "1,000,000,000", 80).Sized(300, 100);
        // The lower bound catches a label that shrinks too far, the upper one a label that spills
        // out of its 300.
        Assert.InRange(label.TextArea.Size.X, 280, 300.5f);
        Assert.True(label.PreferredWidth > 500);

        label.Text = "5";
        Assert.Equal(80, label.ShownSize);
    }

    [Fact]
    public void The_font_knows_which_signs_it_lacks()
    {
        Assert.True(Font.Heavy.HasAll("$€£4,99 Ж"));
        Assert.False(Font.Heavy.HasAll("4,99 元"));
    }

    [Fact]
    public void A_glyph_is_solid_in_its_strokes_and_hollow_elsewhere_the_right_way_up()
    {
        var atlas = new GlyphAtlas();
        // W goes in first so that L does not get the atlas's first place, and a lookup that
        // ignored its position would fail.
        _ = atlas[Font.Heavy, new Rune('W')];
        var (quad, uv) = atlas[Font.Heavy, new Rune('L')];

        // The points lie in the stem, in the foot and in the open space at the upper right; a
        // flipped L would get the last two wrong.
        Assert.Equal([true, true, false], [IsInk(0.18f, 0.6f), IsInk(0.45f, 0.06f), IsInk(0.45f, 0.6f)]);

        bool IsInk(float x, float y)
        {
            // Goes from a point on the glyph to its fraction of the quad, then to the atlas area,
            // then to a texel.
            var at = uv.Point((new Vector2(x, y) - quad.Min) / quad.Size) * new Vector2(GlyphAtlas.Width, GlyphAtlas.Height);
            return atlas.Distances[(int)at.Y * GlyphAtlas.Width + (int)at.X] > 127;
        }
    }

    [Theory]
    [InlineData(5, 12, false, 5)]
    [InlineData(10, 10, false, 8)]
    [InlineData(2, 15, false, 2)]
    [InlineData(25, 10, false, -5)]
    [InlineData(26, 26, false, -8)] // Past the reach only the side counts.
    [InlineData(-30, 10, false, -8)]
    [InlineData(10, 10, true, -4)]
    [InlineData(4, 10, true, 2)]
    public void A_distance_field_measures_to_the_nearest_edge_within_its_reach_and_knows_a_hole_from_a_stroke(
        float x, float y, bool hasHole, float depth)
    {
        // The hole runs the opposite way round to the square, so the winding rule leaves it empty.
        using var shape = SKPath.ParseSvgPathData("M0 0 H20 V20 H0 Z" + (hasHole ? " M6 6 V14 H14 V6 Z" : ""));
        var depths = new float[3];

        // Samples lie at cell centres, so starting 1.5 to the left and 0.5 below puts the middle
        // of the three exactly on (x, y). In the holed shape, (4, 10) is 4 from the outer edge but
        // 2 from the hole, so 2 counts.
        new DistanceField(shape).FillRow(new Vector2(x - 1.5f, y - 0.5f), 0, depths, reach: 8);

        Assert.Equal(depth, depths[1], 3);
    }

    [Fact]
    public void The_text_check_finds_what_cannot_be_read_and_passes_what_a_panel_sets_apart()
    {
        Canvas.AddLabel("Behind", "Behind", 60);
        var popup = Canvas.AddBox("Popup", Color.White).Sized(600);
        popup.AddLabel("Title", "Title", 60);
        // Both labels are centred on the same spot, but the popup's box lies between them, so this
        // is no overlap.
        Assert.Empty(Player.TextProblems());

        popup.AddLabel("Over", "Over", 60).At(40, 10);
        popup.AddLabel("Wide", "Wide words", 60).At(0, 200).Wide(100).ShrinksToFit = false;
        popup.AddLabel("Tiny", "Tiny words", 40).At(0, -200).Wide(70);
        Canvas.AddLabel("Edge", "Edge", 60).CenterAt(Align.Left);

        Assert.Equal(
        [
            "\"Title\" (Canvas/Popup/Title) lies under \"Over\" (Canvas/Popup/Over).",
            "\"Wide words\" (Canvas/Popup/Wide) runs out of its box.",
            "\"Tiny words\" (Canvas/Popup/Tiny) is too small to read.",
            "\"Edge\" (Canvas/Edge) is cut off.",
        ], Player.TextProblems());
    }
}
