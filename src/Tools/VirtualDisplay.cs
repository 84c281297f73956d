using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TrigLoom.Tools;

/// <summary>An X server with no monitor, on which this process and those it starts open their windows.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly Process _server;

    /// <exception cref="StartupException">Xvfb is missing, or does not start.</exception>
    public VirtualDisplay(params string[] serverOptions)
    {
        // The server picks a free number, and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", .. serverOptions];
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.");
        }

        _server.BeginErrorReadLine();
        var name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartupException("There is no display, and Xvfb does not start."));
        Environment.SetEnvironmentVariable(Variable, name);
        SetNativeVariable(Variable, name, overwrite: 1);
    }

    /// <summary>Null where there is a display already. The server also ends with its last window, should this process be killed.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? new VirtualDisplay("-terminate") : null;

    public void Dispose()
    {
        const int terminate = 15; // Unlike a kill, this lets the server take its socket away.
        if (!_server.HasExited) Signal(_server.Id, terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    // .NET keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
