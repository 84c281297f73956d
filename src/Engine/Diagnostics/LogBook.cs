using System.Text;

namespace TrigLoom.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Where an App's log goes: the console, and a bounded file in the data folder. Any thread may write.</summary>
public sealed class LogBook(AppOptions options) : IDisposable
{
    public const string FileName = "game.log";

    private const int MaxFileBytes = 512 * 1024;
    private const int MaxLineLength = 8 * 1024;
    private const int KeptFaults = 20;

    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly Lock _writing = new();
    private readonly List<Exception> _firstFaults = [];
    private StreamWriter? _file;
    private bool _isFileClosed;

    public event Action<LogLine>? Written;

    /// <summary>How many exceptions callbacks, routines and tweens have thrown.</summary>
    public int FaultCount { get; private set; }

    public IReadOnlyList<Exception> FirstFaults => _firstFaults;

    public void Write(LogLevel level, string text) => Write(level, text, toConsole: options.LogsToConsole);

    /// <summary>Keeps a line in the file and leaves the console alone: another program's own words, not the game's.</summary>
    public void Keep(LogLevel level, string text) => Write(level, text, toConsole: false);

    private void Write(LogLevel level, string text, bool toConsole)
    {
        lock (_writing)
        {
            var line = $"{level}: {(text.Length > MaxLineLength ? text[..MaxLineLength] : text)}";
            if (toConsole) (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            Append(line);
            Written?.Invoke(new LogLine(level, text));
        }
    }

    public void ClearFaults()
    {
        lock (_writing)
        {
            FaultCount = 0;
            _firstFaults.Clear();
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _isFileClosed = true;
            _file?.BaseStream.Dispose();
        }
    }

    internal void CountFault(Exception exception)
    {
        lock (_writing)
        {
            if (++FaultCount <= KeptFaults) _firstFaults.Add(exception);
        }
    }

    private void Append(string line)
    {
        if (_isFileClosed) return;

        var path = Path.Combine(options.DataFolder, FileName);
        try
        {
            _file ??= new StreamWriter(
                OwnerOnly.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), Lenient);
            _file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
            _file.Flush();
            if (_file.BaseStream.Position < MaxFileBytes) return;

            _file.Dispose();
            _file = null;
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so but the console.
            _isFileClosed = true;
        }
    }
}
