/*
 * Turns the command line into host options and plays the game with them until the frame loop ends.
 * Main runs the command, whose action gathers the parsed values and calls Play. Play builds the
 * host and the window side by side, connects the clipboard and the sound, starts the App and only
 * then enters the loop, which keeps the calling thread until the game is over.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Security.Cryptography;
using Raylib_cs;
using TrigLoom.Host;
using TrigLoom.Simulator;

namespace TrigLoom.Desktop;

/// <summary>Plays the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => Command().Run(arguments);

    /// <summary>The game's command line, with what each option does.</summary>
    internal static RootCommand Command()
    {
        var data = new Option<string>("--data") { Description = "The folder for saves, settings and the log.", HelpName = "DIR" };
        var scenario = new Option<string>("--scenario") { Description = "What the local service answers.", HelpName = "NAME" };
        var service = new Option<Uri>("--service") { Description = "A service that runs elsewhere.", HelpName = "URL" };
        service.CustomParser = ParseUrl;
        var offline = new Option<bool>("--offline") { Description = "Start without a network." };
        // Nullable so that --seed 0 stays apart from no seed at all: only the latter draws a
        // random one in the action.
        var seed = new Option<int?>("--seed") { Description = "Makes the game's chance repeat.", HelpName = "N" };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Let the developer keys reach the game." };

        var command = new RootCommand("Plays Trig Loom.") { data, scenario, service, offline, seed, devKeys };
        command.SetAction(given =>
        {
            var app = new AppOptions(given.GetValue(data) ?? HostOptions.DefaultDataFolder)
            {
                Seed = given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                UsesWallClock = true,
                LogsToConsole = true,
            };
            var options = new HostOptions(app)
            {
                Scenario = given.GetValue(scenario) ?? HostOptions.DefaultScenario,
                ServiceUrl = given.GetValue(service),
                IsOffline = given.GetValue(offline),
            };
            Play(options, given.GetValue(devKeys));
        });
        return command;
    }

    private static void Play(HostOptions options, bool passesLetterKeys)
    {
        var icon = ReadAhead.Start();
        // The window opens while the host is built: each takes some tenths of a second, mostly on a core of its own.
        var (host, window) = GameHost.BuildWhile(options, () => new GameWindow(isForPlayer: true));
        // Disposal runs in reverse: the speaker first, then the window, then the host. The speaker
        // is null without a sound device, which using allows.
        using var _ = host;
        using var __ = window;
        using var speaker = Speaker.Open();
        host.App.Get<SimulatedDevice>().Copied += Raylib.SetClipboardText;
        host.App.Start();
        // Waits here if the icon is still being drawn; a failure in drawing it also surfaces here.
        GameWindow.SetIcon(icon.Result);
        new FrameLoop(host.App, window, passesLetterKeys).Run();
    }

    private static Uri? ParseUrl(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return url;

        given.AddError("--service takes an http or https address.");
        return null;
    }
}
