/*
 * Plays launch after launch against a service whose requests go through Hostile, until the number
 * of faults handed out reaches the trial size. Each launch gets freshly spoiled remote values and
 * its own planted secrets, and its log lines are gathered along the way. Opened addresses are
 * checked per launch. After the last one the test checks that nothing was written beside the data
 * folder, that no gathered line holds a secret, and that the service listens on a loopback
 * address.
 */
using System.Buffers;
using System.Net;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using TrigLoom.Bot;
using TrigLoom.Engine;
using TrigLoom.Host;
using TrigLoom.Service;
using TrigLoom.Simulator;
using Xunit.Abstractions;

namespace TrigLoom.Sdk.Tests;

/// <summary>
/// A service that spoils its answers and its remote values, and drops, stalls and fails requests at random. Set the
/// variable that <see cref="Mutator.SizeVariable"/> names for a longer trial.
/// </summary>
public sealed partial class HostileServiceTests(ITestOutputHelper output)
{
    private const int QuickSize = 300;
    private const int LevelsPerLaunch = 3;
    private const double RemoteValueOdds = 0.2;
    private const double SecretsSeconds = 3;
    private const string LogSwitch = "ombrix_logs_enabled";

    private static readonly string[] OpenSchemes = ["http", "https", "mailto", "market"];

    /// <summary>
    /// Taken from the string literals of three assemblies, so a key newly read by their code joins
    /// the trial without a list to keep. A literal may occur in more than one assembly; that is
    /// harmless, as a repeated key merely overwrites its value in the JSON object.
    /// </summary>
    private static readonly string[] RemoteKeys =
    [
        .. from project in new[] { "Game", "Sdk", "Ads" }
            from text in Literals(Assembly.Load("TrigLoom." + project))
            where KeyLike().IsMatch(text)
            select text,
    ];

    [Fact]
    public void A_hostile_service_breaks_nothing_stops_nothing_and_reaches_no_further_than_the_data_folder_and_the_web()
    {
        // The size doubles as the seed, so trials of the same size draw from the same sequence.
        var size = Mutator.TrialSize(QuickSize);
        var mutator = new Mutator(seed: size);
        var spoiled = 0;
        // The data folder is moved one level down, which leaves its parent empty but for "data".
        // Anything written outside the data folder but inside the parent then shows up in the
        // check after the loop.
        using var first = TestGame.Create(options => options with
        {
            Scenario = HostOptions.DefaultScenario,
            App = options.App with { DataFolder = Path.Combine(options.App.DataFolder, "data") },
        });
        // The scenario is remembered before any spoiling, and each launch starts from it, so the
        // wild values of one launch do not pile up in the next.
        var (calm, logs, secrets) = (first.Service.Scenario, new List<string>(), new List<string>());
        // Errors of the service join the searched lines too. The list is locked because they may
        // be raised on another thread than the test's.
        first.Service.Failed += error =>
        {
            lock (logs) logs.Add(error.ToString());
        };
        first.Service.Script("/*", _ =>
        {
            // A null fault does not count towards the size. Interlocked here and Volatile in the
            // loop keep the count right across threads.
            var fault = Hostile(mutator);
            if (fault is not null) Interlocked.Increment(ref spoiled);
            return fault;
        });

        var (launch, levels) = (0, 0);
        // Close runs after each pass, the last one included, so the log files read below belong to
        // a game that has ended.
        for (var game = first; Volatile.Read(ref spoiled) < size; game = game.Close(), launch++)
        {
            var pin = $"P1N{launch}X";
            // The log switch is set after the spoiled values, which may hold the same key; with
            // logging off, the search for secrets would prove little.
            game.Service.Scenario = calm.With(SpoiledRemoteValues(mutator)).WithRemote(LogSwitch, true)
                .With("pin", new { content = pin });
            levels += PlayWhatCanBePlayed(game.Start(), () => Volatile.Read(ref spoiled) >= size);
            secrets.AddRange([pin, .. HandOverSecrets(game, launch)]);
            Assert.All(game.App.Get<SimulatedAddressOpener>().Opened,
                address => Assert.Contains(new Uri(address).Scheme, OpenSchemes));
            lock (logs) logs.AddRange([.. game.Logged, .. game.App.Get<SimulatedAnalytics>().Breadcrumbs]);
        }

        var data = Path.Combine(first.Folder.Path, "data");
        Assert.Equal(["data"], Directory.EnumerateFileSystemEntries(first.Folder.Path).Select(Path.GetFileName));
        // The wildcard also takes in log files whose names merely begin with the log's name.
        logs.AddRange(Directory.EnumerateFiles(data, LogBook.FileName + "*").SelectMany(File.ReadLines));
        secrets.AddRange(Signatures(first.Service.Received));
        // Settings may be empty, and an empty string is found in any line, so empty secrets are
        // dropped. Distinct removes the settings that come back launch after launch.
        var hidden = SearchValues.Create([.. secrets.Where(secret => secret.Length > 0).Distinct()], StringComparison.Ordinal);
        Assert.DoesNotContain(logs, line => line.AsSpan().ContainsAny(hidden));
        // IPAddress.Parse throws on a host name, so the address must carry a literal IP.
        Assert.True(IPAddress.IsLoopback(IPAddress.Parse(new Uri(first.Service.Address).Host)));
        output.WriteLine($"spoiled={spoiled} launches={launch} levels={levels} log_lines={logs.Count} secrets={secrets.Count}");
    }

    /// <summary>What a launch holds that no log may: a receipt, a signed store answer, a push token and its settings.</summary>
    private static List<string> HandOverSecrets(TestGame game, int launch)
    {
        // A spoiled launch may never get as far as creating the SDK; then there is nothing to hand
        // over.
        if (OmbrixCore.Instance is null) return [];

        // The launch number makes each secret unique, and the closing X keeps one from being part
        // of another: "R3CEIPT1X" does not occur in "R3CEIPT10X".
        var (receipt, signed, push) = ($"R3CEIPT{launch}X", $"JW5{launch}X", $"T0KEN{launch}X");
        Ombrix.VerifyPurchase(
            new IapVerifyRequest.Builder().ProductId("pack").Receipt(receipt).JwsRepresentation(signed).Build(), _ => { });
        OmbrixCore.Required.SetDeviceToken(push);
        Ombrix.ShowComplianceDialog();
        game.Run(SecretsSeconds);
        game.LeaveFor(TimeSpan.FromSeconds(1));
        var settings = SdkSettings.Current;
        return [receipt, signed, push, settings.GameSecret, settings.SocialClientToken, settings.AttributionAppToken];
    }

    /// <summary>Each request's signature, which would let anyone who reads it replay the request.</summary>
    private static IEnumerable<string> Signatures(IEnumerable<ReceivedRequest> requests) =>
        requests.Select(request => request.Header("Authorization")).OfType<string>().Where(value => value.Length > 0);

    /// <summary>A block, a forced update or an offline wait may rightly hold the game where it is: then it is closed.</summary>
    /// <returns>How many levels were played to their end.</returns>
    private static int PlayWhatCanBePlayed(TestGame game, Func<bool> isDone)
    {
        // The level count rises after PlayLevel returns, so a level that gets stuck is not
        // counted. An AutoplayException that wraps another exception is not caught and fails the
        // test.
        var (bot, level) = (new Autoplayer(game), 0);
        try
        {
            for (; level < LevelsPerLaunch && !isDone(); level++) bot.PlayLevel();
        }
        catch (AutoplayException stuck) when (stuck.InnerException is null)
        {
        }

        return level;
    }

    /// <summary>
    /// One draw is compared with rising limits, so the share of an arm is the gap to the one
    /// before: 0.70 passes the first two and drops the request, while a hang takes just 0.75 to
    /// 0.78. From 0.85 up the request is left alone. The delay takes a second draw, scaled by 30.
    /// </summary>
    private static Fault? Hostile(Mutator mutator) => mutator.Chance() switch
    {
        < 0.55 => Fault.Spoiled(mutator.Spoil),
        < 0.65 => Fault.Answer(500, mutator.Spoil("""{"error":"Internal Server Error"}""")),
        < 0.75 => Fault.Drop,
        < 0.78 => Fault.Hang,
        < 0.85 => Fault.Delay(mutator.Chance() * 30),
        _ => null,
    };

    /// <summary>
    /// Picks roughly one key in five. Half of those get the wild value as a JSON string and half
    /// get it parsed, so a value of 7 arrives either as "7" or as the number 7. WildValue must
    /// therefore return valid JSON, or Parse throws.
    /// </summary>
    private static string SpoiledRemoteValues(Mutator mutator)
    {
        var remote = new JsonObject();
        foreach (var key in RemoteKeys.Where(_ => mutator.Chance() < RemoteValueOdds))
            remote[key] = mutator.Chance() < 0.5 ? mutator.WildValue() : JsonNode.Parse(mutator.WildValue());
        return new JsonObject { ["remote"] = remote }.ToJsonString();
    }

    /// <summary>The texts that the code of an assembly holds, which name among others every remote key that it reads.</summary>
    private static List<string> Literals(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        var texts = new List<string>();
        // The user string heap opens with an empty entry at offset 0, so the walk starts at 1 and
        // goes on until the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }

    /// <summary>
    /// Wants a leading letter and at least one underscore with something after each:
    /// "ombrix_logs_enabled" matches, while "tos" and "level__x" do not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyLike();
}
