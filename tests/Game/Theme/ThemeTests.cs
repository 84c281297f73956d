/*
 * Checks the themed interface in a bare TestApp without the game: the sample sheets are built one
 * at a time and searched for text faults and blank pictures, and a popup is pressed, closed and
 * reopened while time stands still.
 */
using TrigLoom.Content;
using TrigLoom.Engine.UI;

namespace TrigLoom.Game.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void Every_sample_sheet_can_be_read_and_all_its_pictures_drawn()
    {
        using var player = new TestApp();
        foreach (var sheet in ThemeSampler.Sheets)
        {
            var node = sheet.Instantiate();
            player.Run(0.5);

            Assert.NotEmpty(player.Texts());
            Assert.Empty(player.TextProblems());
            var sprites = node.AllInChildren<Image>().Select(image => image.Sprite).OfType<Sprite>().Distinct();
            Assert.Empty(sprites.Where(IsBlank).Select(sprite => sprite.Name).ToList());
            // Removed before the next sheet is built, so that the texts found there are its own.
            node.Destroy();
        }

        // A sprite is blank when its colour and alpha channels are all zero. Drawing at a quarter
        // of the size keeps this cheap.
        static bool IsBlank(Sprite sprite) => sprite.Texture.Rasterize(0.25f).Rgba.All(channel => channel == 0);
    }

    [Fact]
    public void A_popup_opens_fully_each_time_while_paused_and_its_buttons_come_back_up()
    {
        using var player = new TestApp();
        // With game time stopped, the opening animation can finish only if it does not depend on
        // scaled time.
        Time.Scale = 0;
        var popup = Node.Create("Canvas").AsCanvas().AddPopup("Settings", "SETTINGS", Tone.Blue);
        var close = popup.AddCloser();
        var atRest = (close.Image.Sprite, close.Face.AnchoredPosition);
        player.Run(0.5);

        player.Press(player.PlaceOf("Close"));
        Assert.NotEqual(atRest, (close.Image.Sprite, close.Face.AnchoredPosition));
        player.Release();
        Assert.Empty(player.Texts());

        popup.Shade.Node.Active = true;
        // Reopening has to start small again, not at the full size left over from last time.
        Assert.True(popup.Body.Node.LocalScale.X < 1);
        player.Run(0.5);
        Assert.Equal((1, 1), (popup.Body.Node.LocalScale.X, popup.Shade.AsGroup().Alpha));
        Assert.Equal(atRest, (close.Image.Sprite, close.Face.AnchoredPosition));
    }
}
