/*
 * Checks the popup layer in a simulated game, from looking up a template to the colours and text
 * that end up on screen. Some tests go through the public Ombrix calls after StartSdk, while
 * others call the manager, the style applier or the link helper directly on a game that was only
 * created. Tests of the first kind wait with Read until a popup has opened before they look at its
 * parts. The manager and the colour space are reached through static members, so a test creates
 * its game, or the bare app, before it touches them.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk.Tests;

public sealed class PopupFrameworkTests
{
    /// <summary>
    /// Asks for the instance at each use instead of keeping it in a field, because each test
    /// creates a game of its own.
    /// </summary>
    private static OmbrixPopupManager Manager => OmbrixPopupManager.Instance;

    /// <summary>
    /// The alert shown first covers even the corner of the screen, so the last check proves more
    /// than a null result: after the failed call nothing catches touches any more, neither the old
    /// popup nor a half-built new one. The third case asks for an AlertPopup at the path of the
    /// error popup.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("Throwing")]
    [InlineData(PopupPaths.Error)]
    public void A_template_that_is_unfit_blocks_nothing(string path)
    {
        using var game = TestGame.Create();
        game.App.Resources.Add("Throwing", new Template("Throwing", _ => throw new InvalidOperationException()));
        Manager.ShowPopup<AlertPopup>(PopupPaths.Alert);
        Assert.NotNull(Ui.HitTest(Vector2.One));

        Assert.Null(Manager.ShowPopup<AlertPopup>(path));

        Assert.Null(Ui.HitTest(Screen.Center));
    }

    [Fact]
    public void A_text_longer_than_the_screen_scrolls_above_its_button()
    {
        using var game = TestGame.Create().StartSdk();

        Ombrix.ShowAlertDialog("Long", string.Join('\n', Enumerable.Range(1, 200)));
        var alert = game.Read<AlertPopup>();
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));

        // 200 lines would be taller than the screen, so the height is held at nine tenths of it
        // and the rest has to scroll.
        Assert.Equal(0.9 * Screen.Height, alert.Get<Rect>().ScreenArea.Size.Y, tolerance: 1);
        Assert.True(alert.InChildren<ScrollView>()!.Offset > 300);
        game.Tap("OK");
        Assert.Null(game.Popup);
    }

    [Fact]
    public void Gifts_follow_one_another_until_the_last_is_claimed()
    {
        using var game = TestGame.Create()
            .Serving("""{"collectibles": [{"id": 1, "button_name": "First"}, {"id": 2, "button_name": "Second"}]}""").StartSdk();

        Ombrix.LoadStorage(new EmptyModel());
        game.WaitAndTap("First");
        // The second gift's popup opens only after the first is claimed, so its button can't be
        // tapped before this wait.
        game.Read<CollectiblesPopup>();
        game.Tap("Second");

        Assert.Null(game.Popup);
        Assert.Equal(2, game.SentEvents("collectible_claimed").Count);
    }

    /// <summary>
    /// The digits 00 and FF stay the same in a conversion to linear, so these cases test parsing
    /// alone. The hex pair 80 is 128, and six digits mean an alpha of 255. Three, seven or no hex
    /// digits give null, which the check turns into an alpha of 0.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", "FF0000", 128)]
    [InlineData("FF0000", "FF0000", 255)]
    [InlineData(" #00ff00 ", "00FF00", 255)]
    [InlineData("#FFF", null, 0)]
    [InlineData("#FF00000", null, 0)]
    [InlineData("yellow", null, 0)]
    public void Style_colours_have_six_or_eight_digits(string text, string? rgb, int alpha)
    {
        using var game = TestGame.Create();

        var color = PopupStyleApplier.ParseHexColor(text, convertForLinearProject: true);

        Assert.Equal((rgb, alpha), (color?.ToHex(), (int)Color.ToByte(color?.A ?? 0)));
    }

    /// <summary>
    /// The lone surrogate can't be turned into a string, so reading it fails, is logged and gives
    /// opaque black. Text that is readable but no colour gives alpha 0 without that log line. The
    /// stroke behind it must still be read in each case.
    /// </summary>
    [Theory]
    [InlineData("null", "000000", 255)]
    [InlineData("\"FF000080\"", "FF0000", 128)]
    [InlineData("\"no colour\"", "000000", 0)]
    [InlineData("\"\\uD800\"", "000000", 255)]
    public void An_offer_colour_that_is_no_colour_is_clear_and_one_that_cannot_be_read_is_black(
        string json, string rgb, int alpha)
    {
        using var app = new TestApp();
        OmbrixLog.GetInstance(OmbrixLogLevel.Debug);

        var fill = Json.Read<ComponentData>($$"""{"fill": {{json}}, "stroke": "00FF00"}""")!;

        Assert.Equal((rgb, alpha, "00FF00"), (fill.fill.ToHex(), (int)Color.ToByte(fill.fill.A), fill.stroke.ToHex()));
        Assert.Equal(json.Contains("uD800"), app.Logged.Any(line => line.Contains("<COLOR_CONVERTER> Failed to parse color: ")));
    }

    /// <summary>
    /// In linear space the outline 80 becomes 37: 128/255 is 0.502, which converts to 0.216, or 55
    /// of 255. An explicit false switches that off, a null does not. The background keeps its 80
    /// throughout, and a colour that can't be parsed leaves the button white.
    /// </summary>
    [Theory]
    [InlineData(false, "null", "808080")]
    [InlineData(true, "null", "373737")]
    [InlineData(true, "false", "808080")]
    public void A_style_colours_the_parts_that_it_names(bool isLinear, string isCorrected, string outline)
    {
        using var game = TestGame.Create().WithRemote("popup_ui_style_config", $$$"""
            {"Alert": {"background": "#808080", "buttonPrimary": "no colour", "divider": "112233", "titleOutline": "808080",
                       "titleOutlineLinearCorrected": {{{isCorrected}}} }}
            """).StartSdk();
        ColorSpace.IsLinear = isLinear;

        Ombrix.ShowAlertDialog("Title", "Text");
        var alert = game.Read<AlertPopup>();

        Color[] colors =
        [
            alert.popupBackgroundImage!.Color, alert.buttonImage!.Color, alert.dividers[0]!.Color,
            alert.titleTexts[0]!.OutlineColor,
        ];
        Assert.Equal(["808080", "FFFFFF", "112233", outline], colors.Select(color => color.ToHex()));
    }

    [Fact]
    public void A_titles_own_outline_is_made_linear_only_once()
    {
        using var game = TestGame.Create();
        var alert = Manager.ShowPopup<AlertPopup>(PopupPaths.Alert)!;
        (ColorSpace.IsLinear, alert.titleTexts[0]!.OutlineColor) = (true, Color.Hex(0x808080));

        // Styling twice must give the same result as once. Converting the converted value again
        // would darken 37 to about 0A.
        alert.ApplyStyle(PopupType.Alert);
        alert.ApplyStyle(PopupType.Alert);

        Assert.Equal("373737", alert.titleTexts[0]!.OutlineColor.ToHex());
    }

    [Fact]
    public void Every_mask_with_an_address_becomes_a_link_and_indentation_goes()
    {
        using var game = TestGame.Create();
        const string Link = "<link=\"u\"><color=#4A9EFF><u>t</u></color></link>";

        // The mask {a} is replaced at both places, {b} stays as text because its address is empty,
        // and the entry with an empty mask is skipped. CleanText then drops the blanks at both
        // ends of a line but keeps the empty line and the single space between words.
        var text = HyperlinkUtils.ProcessHyperlinks(
            " {a}\t \r\n\n  {b} {a}", [new("{a}", "t", "u"), new("{b}", "t", ""), new("", "t", "u")]);

        Assert.Equal($"{Link}\n\n{{b}} {Link}", HyperlinkUtils.CleanText(text));
    }

    private sealed class EmptyModel : IOmbrixStorage;
}
