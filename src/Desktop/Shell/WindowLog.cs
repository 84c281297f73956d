using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>
/// Keeps the window library quiet, and ends the program with a clear line when no window can be had: the library only logs
/// that, and then crashes.
/// </summary>
internal static unsafe class WindowLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to determine Monitor to center Window" =>
                "There is no display to open the window on.",
            "GLFW: Failed to initialize Window" or "PLATFORM: Failed to initialize graphics device" =>
                "The window cannot be opened: the display has no OpenGL 3.3.",
            _ => null,
        };
        if (problem is null) return;

        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
