using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using TrigLoom.Bot;
using TrigLoom.Host;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

/// <summary>
/// A service that spoils its answers and its remote values, and drops, stalls and fails requests at random. Set
/// TRIGLOOM_HOSTILE_ANSWERS to a count, such as 10000, for a longer trial.
/// </summary>
public sealed partial class HostileServiceTests
{
    private const string SizeVariable = "TRIGLOOM_HOSTILE_ANSWERS";
    private const int QuickSize = 300;
    private const int LevelsPerLaunch = 3;
    private const double RemoteValueOdds = 0.2;

    private static readonly string[] OpenSchemes = ["http", "https", "mailto", "market"];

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
        var size = int.TryParse(Environment.GetEnvironmentVariable(SizeVariable), out var count) ? count : QuickSize;
        var mutator = new Mutator(seed: size);
        var spoiled = 0;
        using var first = TestGame.Create(options => options with
        {
            Scenario = HostOptions.DefaultScenario,
            App = options.App with { DataFolder = Path.Combine(options.App.DataFolder, "data") },
        });
        var calm = first.Service.Scenario;
        first.Service.Script("/*", _ =>
        {
            var fault = Hostile(mutator);
            if (fault is not null) Interlocked.Increment(ref spoiled);
            return fault;
        });

        for (var game = first; Volatile.Read(ref spoiled) < size; game = game.Close())
        {
            game.Service.Scenario = calm.With(SpoiledRemoteValues(mutator));
            PlayWhatCanBePlayed(game.Start(), () => Volatile.Read(ref spoiled) >= size);
            Assert.All(game.App.Get<SimulatedAddressOpener>().Opened,
                address => Assert.Contains(new Uri(address).Scheme, OpenSchemes));
        }

        Assert.Equal(["data"], Directory.EnumerateFileSystemEntries(first.Folder.Path).Select(Path.GetFileName));
    }

    /// <summary>A block, a forced update or an offline wait may rightly hold the game where it is: then it is closed.</summary>
    private static void PlayWhatCanBePlayed(TestGame game, Func<bool> isDone)
    {
        var bot = new Autoplayer(game);
        try
        {
            for (var level = 0; level < LevelsPerLaunch && !isDone(); level++) bot.PlayLevel();
        }
        catch (AutoplayException stuck) when (stuck.InnerException is null)
        {
        }
    }

    private static Fault? Hostile(Mutator mutator) => mutator.Chance() switch
    {
        < 0.55 => Fault.Spoiled(mutator.Spoil),
        < 0.65 => Fault.Answer(500, mutator.Spoil("""{"error":"Internal Server Error"}""")),
        < 0.75 => Fault.Drop,
        < 0.78 => Fault.Hang,
        < 0.85 => Fault.Delay(mutator.Chance() * 30),
        _ => null,
    };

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
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyLike();
}
