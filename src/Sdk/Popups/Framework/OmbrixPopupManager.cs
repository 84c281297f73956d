using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Shows the SDK's popups, one at a time, over everything that the game draws.</summary>
public sealed class OmbrixPopupManager : Component
{
    /// <summary>The largest share of the screen's height that a popup may take.</summary>
    internal float maxScreenHeightRatio = 0.9f;

    private const string LogTag = nameof(OmbrixPopupManager);
    private const int SortOrder = 2001;
    private const float BackdropFadeSeconds = 0.15f;

    private static readonly Vector2 ReferenceSize = new(1170, 2532);
    private static readonly Color Backdrop = Color.Black.WithAlpha(0.7f);

    private static readonly AppLocal<OmbrixPopupManager> Created = new(() =>
    {
        var node = Node.Create(nameof(OmbrixPopupManager));
        node.KeepAcrossScenes();
        return node.Add<OmbrixPopupManager>();
    });

    private Canvas? _popupCanvas;

    public static OmbrixPopupManager Instance => Created.Value;

    public Component? CurrentPopup { get; private set; }

    private Canvas PopupCanvas => _popupCanvas ??= CreateCanvas();

    /// <summary>Replaces the current popup, none of whose actions then run. Null when the template is missing or unfit.</summary>
    public T? ShowPopup<T>(string path) where T : Component
    {
        CloseCurrentPopup();
        if (Create<T>(path) is not { } popup)
        {
            OmbrixLog.LogError(LogTag, "Canvas NOT activated - game flow not blocked");
            return null;
        }

        CurrentPopup = popup;
        PopupCanvas.Node.Active = true;
        this.After(Wait.FrameEnd, () => ConstrainPopupToScreenHeight(popup.Node));
        OmbrixLog.Log(LogTag, "✓ Popup shown: " + path);
        return popup;
    }

    public void CloseCurrentPopup()
    {
        if (CurrentPopup is { } popup)
        {
            OmbrixLog.Log(LogTag, "Closing popup");
            CurrentPopup = null;
            Discard(popup.Node);
        }

        _popupCanvas?.Node.Active = false;
    }

    // Destruction waits for the end of the frame, and by then the canvas may be showing the next popup.
    private static void Discard(Node popup)
    {
        popup.Active = false;
        popup.Destroy();
    }

    private T? Create<T>(string path) where T : Component
    {
        if (Resources.Find<Template>(path) is not { } template)
        {
            OmbrixLog.LogError(LogTag, "Failed to load popup template: " + path);
            OmbrixLog.LogError(LogTag, $"It is expected among the application's resources as \"{path}\"");
            return null;
        }

        try
        {
            var instance = template.Instantiate(PopupCanvas.Node);
            instance.Active = true;
            if (instance.TryGet<T>(out var popup)) return popup;

            OmbrixLog.LogError(LogTag, $"The popup template has no {typeof(T).Name} component");
            Discard(instance);
        }
        catch (Exception exception)
        {
            OmbrixLog.LogError(LogTag, "Exception creating popup: " + exception.Message);
            OmbrixLog.LogError(LogTag, "Stack trace: " + exception.StackTrace);
        }

        return null;
    }

    private Canvas CreateCanvas()
    {
        var canvas = Node.AddCanvas("OmbrixPopupCanvas", SortOrder);
        (canvas.ReferenceSize, canvas.MatchHeight) = (ReferenceSize, 0.5f);
        canvas.AddBox("BlockingBackground", Backdrop).Fill().AsGroup().FadeOutSeconds = BackdropFadeSeconds;
        OmbrixLog.Log(LogTag, "Created blocking background");
        canvas.Node.Active = false;
        OmbrixLog.Log(LogTag, "Created popup canvas");
        return canvas;
    }

    private void ConstrainPopupToScreenHeight(Node popup)
    {
        if (popup != CurrentPopup?.Node)
        {
            OmbrixLog.Log(LogTag, "Popup was destroyed before constraints could be applied");
            return;
        }

        PopupCanvas.Rect.LayOut();
        var (rect, canvasHeight) = (popup.AsRect(), PopupCanvas.Rect.Height);
        var max = canvasHeight * maxScreenHeightRatio;
        OmbrixLog.Log(
            LogTag,
            FormattableString.Invariant($"Popup height: {rect.Height}, Max allowed: {max}, Canvas height: {canvasHeight}"));
        if (rect.Height <= max) return;

        OmbrixLog.Log(LogTag, "Popup exceeds max height - constraining");
        if (rect.FitsHeight) OmbrixLog.Log(LogTag, "Switching off the popup's vertical fit");
        rect.High(max).LayOut();
    }
}
