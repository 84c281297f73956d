namespace TrigLoom.Engine;

/// <summary>This frame's input. There is one pointer, the first finger.</summary>
public static class Input
{
    /// <summary>In the reference space of <see cref="Screen"/>.</summary>
    public static Vector2 PointerPosition => Device.Position;

    public static bool PointerWentDown => Device is { IsHeld: true, WasHeld: false };

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool PointerIsHeld => Device.IsHeld;

    public static bool PointerWentUp => Device is { IsHeld: false, WasHeld: true };

    public static bool BackWasPressed => KeyWentDown(ConsoleKey.Escape);

    public static string TypedText => Device.Text;

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public static float Wheel => Device.Scroll;

    private static InputDevice Device => App.Current.Input;

    public static bool KeyWentDown(ConsoleKey key) => Device.WasPressed(key);
}
