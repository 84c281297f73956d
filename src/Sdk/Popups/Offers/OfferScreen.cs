using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>The canvas of one offer, drawn from the layout that its designer gave the service.</summary>
public sealed class OfferScreen
{
    /// <summary>The game finds the canvas by its name: the backdrop is its first child, the offer its second.</summary>
    public const string CanvasName = "DynamicCanvas";

    /// <summary>The font resource for a text that names none of the application's.</summary>
    public const string FallbackFont = "OMBRIX DEFAULT";

    private const int SortOrder = 1000;
    private const float LeastRotation = 0.001f;

    private readonly Action<string?> _purchase;
    private readonly Action _close;
    private readonly Rect _container;
    private readonly List<Button> _purchaseButtons = [];
    private readonly List<Button> _closeButtons = [];

    internal OfferScreen(OfferFields fields, Action<string?> purchase, Action close)
    {
        (Fields, _purchase, _close) = (fields, purchase, close);
        Canvas = Node.Create(CanvasName).AsCanvas(SortOrder);
        Canvas.AddBox("BlockingPanel", Color.Clear).Fill();
        _container = Canvas.AddRect("UIContainer").Fill();
    }

    internal Canvas Canvas { get; }

    internal OfferFields Fields { get; }

    private Vector2 DesignSize => _container.SizeDelta;

    /// <exception cref="InvalidDataException">The offer cannot be shown as it is.</exception>
    internal void Build(OfferUIData? layout)
    {
        if (layout is not { container: { } container, components: { } all }) throw new InvalidDataException("Layout is missing.");

        Canvas.MatchHeight = 1;
        Canvas.ReferenceSize = _container.SizeDelta = new Vector2(container.width, container.height);
        ComponentData[] components = [.. all.OfType<ComponentData>()];
        foreach (var component in components) Add(component);

        if (components.Any(IsBackground) && SpanWholeWidth(components)) StretchOverScreen();
        if (!_closeButtons.Exists(IsWithinReach)) throw new InvalidDataException("No close button is within reach.");
    }

    internal void AllowPurchases(bool areAllowed) => _purchaseButtons.ForEach(button => button.Interactable = areAllowed);

    private static bool IsBackground(ComponentData component) =>
        component.type == "image" && component.name?.Contains("background") == true;

    private static bool AreClose(float a, float b) =>
        Math.Abs(a - b) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    private static Sprite PictureOf(ComponentData component)
    {
        var bytes = Utils.ReadImageFromSubdirectory(Utils.GetFileNameFromUrl(component.url ?? ""));
        var texture = bytes is null ? null : Texture.Decode(component.name ?? "", bytes);
        return new Sprite(texture ?? throw new InvalidDataException("Picture is missing: " + component.url));
    }

    private static Align AlignmentOf(ComponentData text) => (text.text_align_horizontal, text.text_align_vertical) switch
    {
        ("LEFT" or "JUSTIFY", "CENTER") => Align.Left,
        ("LEFT" or "JUSTIFY", "BOTTOM") => Align.BottomLeft,
        ("CENTER", "CENTER") => Align.Center,
        ("CENTER", "BOTTOM") => Align.Bottom,
        ("CENTER", _) => Align.Top,
        ("RIGHT", "CENTER") => Align.Right,
        ("RIGHT", "BOTTOM") => Align.BottomRight,
        ("RIGHT", _) => Align.TopRight,
        _ => Align.TopLeft,
    };

    /// <summary>To the largest whole size, up to the designer's, at which the text fits its box.</summary>
    private static void ShrinkToFit(Label label, int designedSize)
    {
        label.FontSize = 1;
        var room = Math.Min(label.Rect.Width / label.PreferredWidth, label.Rect.Height / label.PreferredHeight);
        label.FontSize = Math.Max(1, float.MinNumber(designedSize, MathF.Floor(room)));
    }

    private void Add(ComponentData component)
    {
        Widget? widget = component.type switch
        {
            // Taps fall through to the backdrop, so that an ornament cannot cover a button.
            "image" => _container.AddImage("DynamicImage", PictureOf(component)).PassingTaps(),
            "button" => AddButton(component),
            "text" => AddText(component),
            _ => null,
        };

        // The designer measures from the top left, with y downwards.
        widget?.At(
            component.x + component.width / 2 - DesignSize.X / 2, DesignSize.Y / 2 - (component.y + component.height / 2));
    }

    private Button AddButton(ComponentData component)
    {
        var button = _container.AddTapArea("DynamicButton").Sized(component.width, component.height).Backed(PictureOf(component));
        if (component.action == "purchase") _purchaseButtons.Add(button.Running(() => _purchase(component.name)));
        else if (component.action == "close") _closeButtons.Add(button.Running(_close));
        return button;
    }

    private Label AddText(ComponentData component)
    {
        var font = Resources.Find<Font>(component.font_post_script_name ?? "") ?? Resources.Require<Font>(FallbackFont);
        var label = _container.AddLabel("DynamicText", Fields.TextOf(component, font), component.font_size, component.fill)
            .InFont(font).Aligned(AlignmentOf(component)).Sized(component.real_w, component.real_h);
        label.ShrinksToFit = false;
        ShrinkToFit(label, component.font_size);
        label.Outlined(component.stroke, component.stroke_weight);
        return Math.Abs(component.rotation) > LeastRotation ? label.Turned(-component.rotation) : label;
    }

    private bool SpanWholeWidth(ComponentData[] components) =>
        AreClose(components.Min(component => component.x), 0)
        && AreClose(components.Max(component => component.x + component.width), DesignSize.X);

    /// <summary>As wide as the screen, and squeezed where it would then be too tall.</summary>
    private void StretchOverScreen()
    {
        Canvas.ReferenceSize = Screen.Size;
        var scale = Screen.Size / DesignSize;
        _container.Node.LocalScale = new Vector3(scale.X, Math.Min(scale.X, scale.Y), 1);
    }

    /// <summary>The backdrop takes every other tap, so without such a button the player would have to buy or quit.</summary>
    private bool IsWithinReach(Button button)
    {
        var seen = button.Rect.ScreenArea.Intersect(Area.At(Vector2.Zero, Screen.Size));
        var topmost = _container.AllInChildren<Button>().FindLast(other => other.Rect.Contains(seen.Center));
        return !seen.IsEmpty && topmost is not null && _closeButtons.Contains(topmost);
    }
}
