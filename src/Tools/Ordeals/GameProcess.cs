using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TrigLoom.Tools;

/// <summary>The bot playing in a process of its own, whose output is read line by line and which can be killed outright.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>A game told to play a hundred thousand levels would otherwise outlive an ordeal that is interrupted.</summary>
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private readonly List<PosixSignalRegistration> _endings;

    private GameProcess(IEnumerable<string> arguments)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(GameProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process = new Process { StartInfo = command };
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.Start();
        _endings = [.. Endings.Select(signal => PosixSignalRegistration.Create(signal, _ => _process.Kill()))];
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>What it has written so far, standard output and errors together.</summary>
    public List<string> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    public static GameProcess Autoplay(string folder, params string[] arguments) =>
        new(["autoplay", "--data", folder, .. arguments]);

    /// <summary>Whether a line of its output matches before the time is up. It gives up early when the process ends.</summary>
    public bool WaitForLine(Func<string, bool> match, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        while (!Lines.Exists(line => match(line)))
        {
            if (_process.HasExited)
            {
                _process.WaitForExit(); // And the last of its output has been read.
                return Lines.Exists(line => match(line));
            }

            if (watch.Elapsed > within) return false;
            Thread.Sleep(10);
        }

        return true;
    }

    /// <summary>Lets it run for that long. False if it ended by itself meanwhile.</summary>
    public bool RunsFor(TimeSpan time) => !_process.WaitForExit(time);

    /// <summary>As a phone's system does when it needs the memory back: no warning, no clean-up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Waits for its end, and kills it if the time is up. Gives whether it ended by itself.</summary>
    public bool Finishes(TimeSpan within)
    {
        if (_process.WaitForExit(within))
        {
            _process.WaitForExit(); // And the last of its output has been read.
            return true;
        }

        Kill();
        return false;
    }

    public void Dispose()
    {
        foreach (var ending in _endings) ending.Dispose();
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (_lines) _lines.Add(line);
    }
}
