using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TrigLoom.Tools;

/// <summary>An X server with no monitor.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly Process _server;

    /// <exception cref="StartupException">Xvfb is missing, or does not start.</exception>
    public VirtualDisplay(params string[] serverOptions)
    {
        // The server picks a free number, and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", .. serverOptions];
        var command = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            _server = Process.Start(command)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.");
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb does not start."));
    }

    public string Name { get; }

    /// <summary>Null where there is a display already. Should this process be killed, the server ends with its window.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))
            ? new VirtualDisplay("-terminate").Use()
            : null;

    /// <summary>From now on this process, and those it starts, open their windows here.</summary>
    public VirtualDisplay Use()
    {
        NativeEnvironment.Set(Variable, Name);
        return this;
    }

    public void Dispose()
    {
        const int terminate = 15; // Unlike a kill, this lets the server take its socket away.
        if (!_server.HasExited) Signal(_server.Id, terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
