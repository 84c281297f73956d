using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The theme's texts, surfaces and ornaments.</summary>
public static class ThemePieces
{
    private const float OutlineShare = 0.105f;
    private const float ShadowShare = 0.07f;

    extension(Widget parent)
    {
        /// <summary>Bold and outlined: reads on anything.</summary>
        public Label AddHeading(string name, string text, float size, Color? color = null) =>
            parent.AddLabel(name, text, size, color).Inked(Palette.Ink);

        /// <summary>Bold and dark: for paper.</summary>
        public Label AddCaption(string name, string text, float size = 44) => parent.AddLabel(name, text, size, Palette.Ink);

        /// <summary>Running text for paper.</summary>
        public Label AddBody(string name, string text, float size = 40) => parent.AddParagraph(name, text, size, Palette.SoftInk);

        /// <summary>A square picture that takes no taps.</summary>
        public Image AddIcon(string name, Sprite? sprite, float size) =>
            parent.AddImage(name, sprite).Sized(size).With(icon => icon.TakesTaps = false);

        public Image AddPanel(string name, Tone tone) => parent.AddImage(name, ThemeSprites.Panel(tone));

        public Image AddCard(string name, Tone tone) => parent.AddImage(name, ThemeSprites.Card(tone));

        public Image AddWell(string name) => parent.AddImage(name, ThemeSprites.Well, Palette.Well);

        /// <summary>A banner with tails; its text is its <c>Caption</c>.</summary>
        public Image AddRibbon(string name, string text, Tone tone, float width = 820)
        {
            var ribbon = parent.AddImage(name, ThemeSprites.Ribbon(tone)).Sized(width, ThemeSprites.RibbonHeight);
            ribbon.AddLabel("Text", text, 72).Inked(tone.Deep).Fill(96, 44, 96, 6);
            return ribbon;
        }

        /// <summary>A small pill as wide as its text, which is its <c>Caption</c>.</summary>
        public Stack AddTag(string name, string text, Tone tone, float size = 32)
        {
            var tag = parent.AddRow(name).Fit().Padded(size * 0.65f, size * 0.3f).Backed(ThemeSprites.Tag(tone)).PassingTaps();
            tag.AddLabel("Text", text, size).Outlined(tone.Deep, size * OutlineShare);
            return tag;
        }

        /// <summary>An amount of something, as the top of the screen shows it; the amount is its <c>Caption</c>.</summary>
        public Image AddCounter(string name, Sprite icon, string amount, float width = 290)
        {
            var counter = parent.AddBox(name, Palette.Glass, radius: 42).Sized(width, 84).PassingTaps();
            counter.AddIcon("Icon", icon, 112).CenterAt(Align.Left, 26);
            counter.AddHeading("Amount", amount, 50).Fill(90, 0, 26, 0);
            return counter;
        }

        /// <summary>A progress bar; its <c>Level</c> is the image to fill.</summary>
        public Image AddBar(string name, Tone tone, float amount = 0)
        {
            var bar = parent.AddImage(name, ThemeSprites.Track).Sized(600, 64).PassingTaps();
            bar.AddImage("Level", ThemeSprites.BarFill(tone)).Fill(7).FillAmount = amount;
            return bar;
        }

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image AddRays(string name, float size, Color? color = null) =>
            parent.AddIcon(name, Icons.Rays, size).With(rays => rays.Color = color ?? Tone.Gold.Light)
                .Spinning(secondsPerTurn: 18);
    }

    extension(Widget piece)
    {
        /// <summary>The first text on a button, a ribbon, a tag or a counter.</summary>
        public Label Caption => piece.InChildren<Label>(includeInactive: true) ?? throw Lacks(piece, "text");

        /// <summary>The picture on a button or a counter.</summary>
        public Image Icon => (piece.Node.Find("Icon") ?? throw Lacks(piece, "icon")).Get<Image>();

        /// <summary>The filled part of a bar.</summary>
        public Image Level => (piece.Node.Find("Level") ?? throw Lacks(piece, "level")).Get<Image>();
    }

    /// <summary>Gives it the theme's outline and shadow, in proportion to its size.</summary>
    public static Label Inked(this Label label, Color ink) =>
        label.Outlined(ink, label.FontSize * OutlineShare, label.FontSize * ShadowShare);

    private static InvalidOperationException Lacks(Widget piece, string part) => new($"\"{piece.Node}\" has no {part}.");
}
