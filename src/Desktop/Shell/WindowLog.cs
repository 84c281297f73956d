/*
 * Watches the window library's log for the lines that mean no window can be had. Install must come
 * before the window is opened, since it registers OnWarning, which native code then calls with an
 * unformatted message. OnWarning has the C runtime format it, matches its words and either drops
 * it or prints one line and exits with code 1.
 */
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
    private const string NoDisplay = "There is no display to open the window on.";
    private const string NoOpenGl = "The window cannot be opened: the display has no OpenGL 3.3.";
    private const int LongestLine = 256;

    // The library's error codes.
    private const string ApiUnavailable = "65542";
    private const string VersionUnavailable = "65543";
    private const string FormatUnavailable = "65545";

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        // The first two patterns need exactly five words, while the third lets a description
        // follow the code: "GLFW: Error: 65543 ..." gives NoOpenGl.
        var problem = Format(format, arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => NoDisplay,
            ["GLFW:", "Failed", "to", "initialize", "Window"] => NoOpenGl,
            ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..] => NoOpenGl,
            _ => null,
        };
        if (problem is null) return;

        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }

    private static string Format(sbyte* format, sbyte* arguments)
    {
        var runtime = NativeLibrary.Load(OperatingSystem.IsWindows() ? "msvcrt" : "libc", typeof(WindowLog).Assembly, null);
        var print = NativeLibrary.GetExport(runtime, OperatingSystem.IsWindows() ? "_vsnprintf" : "vsnprintf");
        // Longer messages are cut. _vsnprintf may fill all 256 places without a terminator, so one
        // more is kept to end the string.
        var line = stackalloc sbyte[LongestLine + 1];
        ((delegate* unmanaged[Cdecl]<sbyte*, nint, sbyte*, sbyte*, int>)print)(line, LongestLine, format, arguments);
        return new string(line);
    }
}
