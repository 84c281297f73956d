using System.Runtime.InteropServices;

namespace TrigLoom.Desktop;

/// <summary>
/// Hands what has been drawn so far to the graphics driver without waiting for it. A software renderer fills pixels only
/// once it is handed work, so a frame handed over in pieces is filled on its threads while the rest is still being sent.
/// </summary>
internal static unsafe class GpuQueue
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    public static void HandOver()
    {
        if (Flush != null) Flush();
    }

    private static delegate* unmanaged<void> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var library)
            && NativeLibrary.TryGetExport(library, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
}
