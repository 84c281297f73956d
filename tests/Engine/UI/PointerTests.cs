/*
 * Taps, presses and drags buttons, lists and links, and checks which listeners hear of it and in
 * what order. Callbacks write to the shared _heard list, which starts empty because xUnit builds a
 * new instance for each test case. TapAt touches a bare point whatever lies there, while Tap looks
 * a thing up by name or text, scrolls it into view if needed and throws when it cannot be reached.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("covered", "is covered by \"Popup/Glass\"", true)]
    [InlineData("disabled", "is not interactable", true)]
    [InlineData("group disabled", "is not interactable", true)]
    [InlineData("group passes taps", "lets taps through", false)]
    [InlineData("shrunk", "is scaled to nothing", false)]
    [InlineData("clipped", "clipped", false)]
    [InlineData("hidden", "Nothing called \"Play\"", false)]
    public void A_button_out_of_reach_hears_nothing_and_the_driver_says_why(string state, string reason, bool isOverUi)
    {
        // The two offsets cancel out, so the button is at the screen's centre while its holder is
        // 400 to the right. Clipping to the holder therefore cuts the button away completely.
        var holder = Canvas.AddRect("Holder").At(400, 0);
        var button = holder.AddPlainButton("Play", () => _heard.Add("play")).At(-400, 0);
        if (state == "covered") Node.Create("Popup").AsCanvas().AddBox("Glass", Color.Clear).Fill();
        if (state == "disabled") button.Interactable = false;
        if (state == "group disabled") holder.AsGroup().Interactable = false;
        if (state == "group passes taps") holder.PassingTaps();
        if (state == "shrunk") button.Scaled(0);
        if (state == "clipped") holder.Clipped();
        if (state == "hidden") holder.Hidden();

        // A raw tap never complains, so this shows that the button stays silent; the driver's
        // reason comes from the named Tap at the end.
        Player.TapAt(Screen.Center);

        Assert.Empty(_heard);
        Assert.Equal(isOverUi, Ui.PointerIsOver);
        Assert.Empty(Player.Buttons());
        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => Player.Tap("Play")).Message);
    }

    [Fact]
    public void Listeners_hear_in_order_while_paused_and_only_bound_ones_outlast_removal()
    {
        Time.Scale = 0;
        var button = Canvas.AddPlainButton("Claim").Turned(30).Scaled(0.5f);
        // Removal happens in the middle of the first click. "added" is still heard then, since the
        // click under way goes on with the listeners it began with, and is gone by the second. The
        // bound action runs before both although it is set last.
        button.Clicked += button.RemoveListeners;
        button.Clicked += () => _heard.Add("added");
        button.Bind(() => _heard.Add("bound"));

        Player.Tap("Claim");
        Player.Tap("Claim");

        Assert.Equal(["bound", "added", "bound"], _heard);
    }

    [Fact]
    public void A_press_that_is_dragged_away_is_released_without_a_click()
    {
        var button = Canvas.AddPlainButton("Buy", () => _heard.Add("click"));
        button.Pressed += () => _heard.Add("down");
        button.Released += () => _heard.Add("up");

        Player.Drag(Screen.Center, Vector2.Zero);
        // The reverse way, pressing outside and letting go on the button, must add nothing to the
        // list.
        Player.Drag(Vector2.Zero, Screen.Center);

        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void A_list_scrolls_under_a_finger_that_starts_on_a_row_and_stops_at_its_end()
    {
        var list = Canvas.AddScroll("List").Sized(600, 400);
        foreach (var row in Enumerable.Range(1, 20).Select(number => $"Row {number}"))
            list.Content.AddPlainButton(row, () => _heard.Add(row));
        Player.Step();

        Player.Press(Screen.Center);
        Player.MoveTo(Screen.Center + new Vector2(0, 150), frames: 10);
        Assert.Equal(150, list.Offset, tolerance: 0.1);
        Player.Release();
        Player.Run(3);
        // The finger left it at 150 while moving, so the list has to glide on after the release,
        // and the row it started on must not be clicked.
        Assert.InRange(list.Offset, 200, 600);
        Assert.Empty(_heard);

        Player.Tap("Row 20");
        Assert.Equal(["Row 20"], _heard);
        // Twenty rows of 104 make 2080, and less the 400 in view the list can scroll to 1680 at
        // most. The tap had to scroll there to reach the last row.
        Assert.Equal(20 * 104 - 400, list.Offset, tolerance: 0.1);
    }

    [Fact]
    public void Only_the_words_of_a_link_follow_it()
    {
        const string Text =
            "Please read the <link=\"https://a.test/?x=1\"><u>terms</u></link> and the <link=\"b\">policy</link>.";
        var label = Canvas.AddParagraph("Body", Text, 50, Color.Black).Wide(420).Aligned(Align.TopLeft).OnLink(_heard.Add);

        Player.Tap("policy");
        Player.Tap("terms");
        // A point near the top left corner, where the unlinked opening words are, so no third
        // entry may appear.
        Player.TapAt(label.Rect.ScreenArea.Point(new Vector2(0.05f, 0.9f)));

        Assert.Equal(["b", "https://a.test/?x=1"], _heard);
        Assert.Equal(["Please read the terms and the policy."], Player.Texts());
    }
}
