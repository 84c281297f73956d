using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Content;

/// <summary>What the SDK's popups are made of. Their canvas is larger than the game's, and so are these measures.</summary>
internal static class PopupParts
{
    public const float TextSize = 48;
    public const float SmallTextSize = 38;
    public const float ButtonHeight = 170;
    public const float LesserButtonHeight = 140;

    private const float WindowWidth = 1080;
    private const float PictureSize = 250;
    private const float Gap = 22;

    /// <summary>A titled window under the game's picture for it. <paramref name="fill"/> adds what is its own.</summary>
    public static Template Window<T>(string title, Tone tone, Action<Stack, T> fill) where T : BasePopup, new() =>
        new(typeof(T).Name, node =>
        {
            var window = node.AsRect().AsWindow(title, tone, WindowWidth).PoppingIn();
            var popup = node.Add<T>();
            popup.popupBackgroundImage = window.Get<Image>().Restylable(ThemeSprites.Panel);
            popup.titleBackgroundImage = window.Caption.InParents<Image>()!.Restylable(ThemeSprites.Ribbon);
            popup.titleTexts = [window.Caption];
            popup.gameImage = window.AddIcon("Picture", null, PictureSize);
            fill(window, popup);
        });

    /// <summary>A window that goes on with the service's text.</summary>
    public static Template Message<T>(string title, Tone tone, Action<Stack, T> fill) where T : MessagePopup, new() =>
        Window<T>(title, tone, (window, popup) =>
        {
            popup.contentText = window.AddOverflow("Text").AddBody("Content", "", TextSize);
            fill(window, popup);
        });

    /// <summary>Names the white form of the image's sprite, for a style sheet to colour.</summary>
    public static Image Restylable(this Image image, Func<Tone, Sprite> form) =>
        image.With(_ => image.Node.Add(new ColorlessForm(form(Tone.White))));

    /// <summary>A button as the root of a template of its own.</summary>
    public static Button AsThickButton(this Node node, Tone tone, float width, float height) =>
        node.AsRect().AsBlankButton(tone, width, height).With(button => button.Image.Restylable(ThemeSprites.Button));

    extension(Stack parent)
    {
        /// <summary>A column as high as its contents, which scrolls instead when its window has been cut to the screen.</summary>
        public Stack AddOverflow(string name)
        {
            var view = parent.AddColumn(name).Clipped();
            view.Rect.Flex = 1;
            return view.Node.Add(new ScrollView { Content = view.AddColumn("Rows", Gap) }).Content;
        }

        /// <summary>The foot of a window, below a divider.</summary>
        public Stack AddButtonArea(BasePopup popup)
        {
            popup.dividers = [.. popup.dividers, parent.AddBox("Divider", Palette.Well, radius: 3).High(6)];
            var area = parent.AddColumn("Buttons", Gap).Padded(70, 10).Backed(Color.Clear, radius: 40);
            popup.buttonAreaImage = area.Get<Image>();
            return area;
        }

        /// <summary>The button that the player is urged to tap, and that a style sheet calls primary.</summary>
        public Button AddPrimaryButton(BasePopup popup, string text) =>
            parent.AddStyledButton("Primary", text, Tone.Green, ButtonHeight).With(button => popup.buttonImage = button.Image);

        /// <summary>A foot with nothing but the primary button.</summary>
        public Button AddOnlyButton(BasePopup popup, string text) => parent.AddButtonArea(popup).AddPrimaryButton(popup, text);

        public Button AddStyledButton(
            string name, string text, Tone tone, float height = LesserButtonHeight, Sprite? icon = null) =>
            parent.AddButton(name, text, tone, icon, height: height).With(button => button.Image.Restylable(ThemeSprites.Button));

        /// <summary>A hollow across a window, with a line of words that leaves its two ends free.</summary>
        public Image AddSettingRow(string name, string text) => parent.AddWell(name).High(150)
            .With(row => row.AddCaption("Text", text, TextSize).Aligned(Align.Left).Fill(160, 0, 250, 0));
    }
}
