using System.Runtime.InteropServices;

namespace TrigLoom.Desktop;

/// <summary>
/// Looks ahead in the X server's events for a press of the left button. The window library keeps only a button's latest state,
/// so it loses a click that is over within a frame, as a tap on a touchpad is.
/// </summary>
internal sealed unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private readonly nint _display = CurrentDisplay();

    /// <summary>Where in the window the last waiting press was. It leaves the events as they are.</summary>
    public Vector2? PeekPress()
    {
        if (_display == 0) return null;

        ButtonEvent press = default, unused;
        XCheckIfEvent(_display, &unused, &NotePress, &press);
        return press.Type == ButtonPress ? new Vector2(press.X, press.Y) : null;
    }

    private static nint CurrentDisplay() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && NativeLibrary.TryLoad("libGL.so.1", out var library)
            ? ((delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "glXGetCurrentDisplay"))()
            : 0;

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, ButtonEvent* press)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton) *press = *waiting;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> takes, void* argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
