namespace TrigLoom.Engine.UI;

/// <summary>Questions to the current App's UI as a whole. Points are in the reference space of <see cref="Screen"/>.</summary>
public static class Ui
{
    /// <summary>Also true in the frame of a press that made what it hit disappear.</summary>
    public static bool PointerIsOver => System.Pointer.PressHitUi || HitTest(Input.PointerPosition) is not null;

    /// <summary>The canvases that are showing, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> Canvases => System.Sorted();

    private static UiSystem System => App.State<UiSystem>();

    /// <summary>The topmost rectangle that takes a tap at the point.</summary>
    public static Rect? HitTest(Vector2 point) => System.HitTest(point);

    /// <summary>The control that a tap at the point goes to, whether or not it would answer.</summary>
    public static Control? ControlAt(Vector2 point) => HitTest(point)?.NearestControl;

    /// <summary>
    /// Tells the window that a picture is soon to be shown at this size on the screen, stretched as given, so that it is drawn
    /// ahead, off the game's thread, where a screen is built only at the moment it shows.
    /// </summary>
    public static void DrawAhead(Sprite sprite, Vector2 shownSize) => System.DrawAhead(sprite.Texture, shownSize / sprite.Size);

    /// <summary>Lays out every canvas now, rather than at the end of the frame.</summary>
    public static void LayOut() => System.LayOut();
}
