/*
 * Starts the built game and tools as separate processes and judges them by their exit code, their
 * error stream and what appears on the display. Play and Start launch a program and note it in
 * _started, Outcome waits for its end, and AssertRefused expects a refusal in a single line.
 * Dispose ends whatever still runs.
 */
using System.Diagnostics;

namespace TrigLoom.Tools.Tests;

/// <summary>The real programs, each in a process of its own.</summary>
[Collection(nameof(OnDisplay))]
public sealed class LaunchTests(TestDisplay display) : IDisposable
{
    private const int PatienceMilliseconds = 120_000;

    private readonly TemporaryFolder _folder = new();
    private readonly List<Process> _started = [];

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "--seed takes a whole number.")]
    [InlineData("--service ftp://example.com", "--service takes an http or https address.")]
    [InlineData("--scenario nonesuch", "nonesuch")]
    public void A_bad_option_is_refused_in_one_line(string options, string line) => AssertRefused(Play(options.Split(' ')), line);

    [Fact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        AssertRefused(Play([], displayName: ""), "no display");

        using var withoutOpenGl = new VirtualDisplay("-extension", "GLX");
        AssertRefused(Play([], withoutOpenGl.Name), "OpenGL");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        // A file under the folder's name keeps the game from creating the folder.
        File.WriteAllText(_folder["data"], "A file is in its way.");
        AssertRefused(Play([]), "cannot be written");
    }

    [Fact]
    public void The_game_opens_its_window_keeps_a_second_copy_out_and_ends_in_order()
    {
        var game = Play([]);
        TestDisplay.FindWindow();
        // The second copy is started only once the first has drawn something, so that the first is
        // sure to be running by then.
        TestDisplay.WaitFor("the first frame", () => display.PixelAt(640, 550) != Color.Black);
        AssertRefused(Play([]), "Another copy");

        // The shell's kill asks the program to end, which lets it close in order and return 0.
        // Process.Kill would end it outright.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        Assert.Equal((0, ""), Outcome(game));
    }

    [Fact]
    public void The_gallery_starts_a_display_of_its_own_and_fails_when_nothing_matches()
    {
        Assert.Equal((0, ""), Outcome(Start("Tools", ["gallery", _folder.Path, "--only", "kit/cone"], displayName: "")));
        var middle = Pixels.Decode(File.ReadAllBytes(_folder["kit/cone.png"]))!.At(240, 330);
        Assert.True(middle is { R: > 0.6f, B: < 0.5f }, $"The yellow cone is not there: {middle}");

        Assert.Equal(1, Outcome(Start("Tools", ["gallery", _folder.Path, "--only", "nonesuch"])).ExitCode);
    }

    public void Dispose()
    {
        // Waits for each process to be gone before the folder is deleted, since a running one
        // could still write there. Kill does nothing to a process that has already ended.
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Dispose();
    }

    private static void AssertRefused(Process process, string line)
    {
        var (exitCode, errors) = Outcome(process);
        Assert.Contains(line, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // A crash would give another code, or more than the one line.
        Assert.InRange(exitCode, 1, 2);
    }

    private static (int ExitCode, string Errors) Outcome(Process process)
    {
        // ExitCode throws while the process runs, so the wait has to succeed first.
        Assert.True(process.WaitForExit(PatienceMilliseconds), "The program is still running.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    private Process Play(string[] options, string? displayName = null) =>
        Start("Desktop", ["--data", _folder["data"], .. options], displayName);

    private Process Start(string program, string[] arguments, string? displayName = null)
    {
        var command =
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"TrigLoom.{program}.dll"), .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
        // Null leaves the child the DISPLAY of the test run; any other value replaces it.
        if (displayName is not null) command.Environment["DISPLAY"] = displayName;

        // Noted right after the start, so that Dispose finds it even when an assertion fails
        // later.
        _started.Add(Process.Start(command)!);
        // Drains the standard output and drops it. Left unread, a full pipe would block the
        // program.
        _started[^1].BeginOutputReadLine();
        return _started[^1];
    }
}
