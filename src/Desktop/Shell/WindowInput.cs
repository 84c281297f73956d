using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Hands the mouse to an App as a finger, and the keyboard as what a phone has of one.</summary>
/// <param name="passesLetterKeys">For the developer keys.</param>
internal sealed class WindowInput(InputDevice device, bool passesLetterKeys)
{
    private readonly QueuedClicks _clicks = new();

    /// <summary>Only macOS counts the mouse in points rather than in pixels.</summary>
    public static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    public void Poll()
    {
        var press = _clicks.PeekPress();
        Raylib.PollInputEvents();
        PassPointer(press);
        PassKeys();
    }

    private static Vector2 ToScreen(Vector2 mouse)
    {
        var (pixel, picture) = (mouse * PixelsPerPoint, GameWindow.Picture);
        return (pixel with { Y = GameWindow.PixelSize.Y - pixel.Y } - picture.Min) / picture.Size * Screen.Size;
    }

    private void PassPointer(Vector2? press)
    {
        if (press is { } place)
        {
            device.Release();
            device.Press(ToScreen(place));
        }

        var position = ToScreen(Raylib.GetMousePosition());
        device.Move(position);
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) device.Press(position);
        else device.Release();
        device.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private void PassKeys()
    {
        while (Raylib.GetCharPressed() is var character and not 0) device.Type(char.ConvertFromUtf32(character));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
            if (Translate(key) is { } known) device.PressKey(known);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) device.PressKey(ConsoleKey.Backspace);
    }

    private ConsoleKey? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => ConsoleKey.Escape,
        KeyboardKey.Backspace => ConsoleKey.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => ConsoleKey.Enter,

        // Both number these keys by their ASCII codes.
        (>= KeyboardKey.A and <= KeyboardKey.Z) or (>= KeyboardKey.Zero and <= KeyboardKey.Nine) or KeyboardKey.Space
            when passesLetterKeys => (ConsoleKey)key,
        _ => null,
    };
}
