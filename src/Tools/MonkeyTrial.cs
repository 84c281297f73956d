using TrigLoom.Bot;
using TrigLoom.Game;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>
/// One monkey on one new data folder, which closes the game now and then and opens it again. The seed also decides whether
/// it starts at a later level and, where the service insists on a network, whether the network goes after the first launch.
/// </summary>
internal sealed record MonkeyTrial(string Scenario, int Seed, double Minutes)
{
    /// <summary>A player closes the game after this much play or so, and opens it again.</summary>
    private const double ShortestLaunchMinutes = 1;

    private const double LongestLaunchMinutes = 12;

    /// <summary>The service can only insist on what it has once been able to say.</summary>
    private bool IsOfflineAt(int launch) => Scenario == "offline" && Seed % 2 == 1 && launch > 0;

    /// <summary>A forced update, a block and a missing network are meant to keep the player out of the levels.</summary>
    private bool ExpectsRunsAt(int launch) => Scenario is not ("update" or "blocked") && !IsOfflineAt(launch);

    public MonkeyOutcome Play()
    {
        var folder = Directory.CreateTempSubdirectory("trigloom-").FullName;
        var (chance, tally) = (new Random(Seed), new MonkeyTally());
        var from = Seed % 3 == 0 ? 1 : 1 + chance.Next(LevelManager.ShippedLevels);
        try
        {
            var now = new AppOptions(folder).VirtualStartUtc;
            while (tally.Seconds < Minutes * 60) now = Launch(folder, chance, tally, from, now);
            return new MonkeyOutcome($"{this} from={from} {tally}", tally, IsFailure: false);
        }
        catch (Exception failure)
        {
            var cause = failure is AutoplayException { InnerException: { } inner } ? inner : failure;
            return new MonkeyOutcome(
                $"{this} from={from} failed after {NumberText.Fixed(tally.Seconds / 60, 1)} minutes: {cause}\nTo repeat it: {this}", tally,
                IsFailure: true);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public override string ToString() => $"monkey --minutes {NumberText.Plain(Math.Round(Minutes, 2))} --seed {Seed} --scenario {Scenario}";

    private static double LaunchSeconds(Random chance) =>
        60 * double.Lerp(ShortestLaunchMinutes, LongestLaunchMinutes, chance.NextDouble());

    /// <summary>Gives the time at which the game closed, when the next launch starts.</summary>
    private DateTime Launch(string folder, Random chance, MonkeyTally tally, int from, DateTime startUtc)
    {
        var launch = tally.Launches++;
        var options = new AppOptions(folder) { Seed = Seed + launch, VirtualStartUtc = startUtc };
        using var host = new GameHost(new HostOptions(options) { Scenario = Scenario, IsOffline = IsOfflineAt(launch) });
        if (launch == 0 && from > 1) PersistData.Instance.SkipTo(from);
        host.App.Start();
        var monkey = new Monkey(new AppDriver(host.App), chance, tally) { ExpectsRuns = ExpectsRunsAt(launch) };
        monkey.Play(Math.Min(Minutes * 60 - tally.Seconds, LaunchSeconds(chance)));
        if (monkey.Seconds == 0) throw new AutoplayException("The game quit before a player could touch it.");
        host.App.Close();
        return host.App.Clock.UtcNow;
    }
}

internal sealed record MonkeyOutcome(string Line, MonkeyTally Tally, bool IsFailure);
