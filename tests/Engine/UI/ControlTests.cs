/*
 * Drives the input controls with simulated taps, drags and keys, then compares what they report
 * with what is expected. Tests that follow events subscribe before the input, mostly through
 * Listen, so the list they check holds the changes in order. The base class supplies the app and a
 * canvas on a 1080 by 1920 screen.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_toggle_tells_of_real_changes_from_a_tap_or_the_code_but_not_of_silent_ones()
    {
        var toggle = Canvas.AddPlainToggle("Consent", "I agree");
        var heard = Listen(toggle);

        Player.Tap("I agree");
        // The tap has already made it true, so this repeats a value and goes unheard.
        toggle.Value = true;
        toggle.Value = false;
        toggle.SetSilently(true);

        Assert.Equal([true, false], heard);
        Assert.True(toggle.Mark!.Active);
    }

    [Fact]
    public void A_slider_in_a_list_keeps_the_finger_and_stays_in_range()
    {
        var slider = Canvas.AddScroll("List").Sized(400, 104).Content.AddPlainSlider("Speed", 10, 20, 10);
        slider.WholeNumbers = true;
        var heard = Listen(slider);
        Player.Step();

        // The list spans x 340 to 740, so a press at 430 is 0.225 of the way: 10 + 2.25 rounds to
        // 12. The drag ends right of and below the list, where the value clamps to 20.
        Player.Drag(Screen.Center + new Vector2(-110, 0), new Vector2(1000, 300), frames: 1);

        Assert.Equal([12, 20], heard);
        Assert.Equal(740, slider.Handle!.Node.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_and_closes_on_a_choice_or_a_tap_outside()
    {
        var dropdown = Canvas.AddPlainDropdown("Gun", [.. Enumerable.Range(0, 12).Select(index => $"Gun {index}")])
            .At(Align.Bottom);
        // Covers all but the lowest 110 units, so a choice there can be tapped only if the open
        // list sorts above 2001.
        Node.Create("Other").AsCanvas(sortOrder: 2001).AddBox("Cover", Color.Red).Fill(0, 110, 0, 0);
        var heard = Listen(dropdown);

        Player.Tap("Gun");
        Player.TapAt(Screen.Size / 1.1f);
        Assert.Equal(["Gun 0"], Player.Texts());
        Player.Tap("Gun");
        Player.Tap("Gun 11");

        Assert.Equal([11], heard);
        Assert.Equal(["Gun 11"], Player.Texts());
    }

    [Fact]
    public void A_text_field_takes_typing_only_until_a_tap_elsewhere()
    {
        var field = Canvas.AddPlainTextField("Level", placeholder: "Number");
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        Player.TypeInto("Number", "<b>12😀");
        // The emoji is two UTF-16 units, and one Backspace must take both.
        Player.PressKey(ConsoleKey.Backspace);
        Player.TapAt(Vector2.One);
        Player.App.Input.Type("3");
        Player.Step();

        Assert.Equal(["<b>12"], submitted);
        Assert.Equal(["<b>12"], Player.Texts());
    }

    [Theory]
    [InlineData(120, 0)]
    [InlineData(-70, 150)]
    [InlineData(10, -90)]
    public void The_colour_wheel_picks_the_colour_that_it_shows_under_the_finger(int x, int y)
    {
        var wheel = Canvas.AddColorWheel("Wheel", 512);

        Player.TapAt(Screen.Center + new Vector2(x, y));

        // Pixel rows count downwards but screen y counts upwards, hence 256 - y.
        var shown = ColorWheel.Disc.Texture.Rasterize().At(256 + x, 256 - y);
        Assert.Equal([shown.R, shown.G, shown.B], [wheel.Value.R, wheel.Value.G, wheel.Value.B],
            (a, b) => Math.Abs(a - b) < 0.03f);
    }

    private static List<T> Listen<T>(ValueControl<T> control)
    {
        var heard = new List<T>();
        control.Changed += heard.Add;
        return heard;
    }
}
