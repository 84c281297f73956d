/*
 * Builds and runs the "monkey" command, which splits a budget of game time into seeded trials and
 * plays them in parallel. Create turns the options into a Plan, and Run checks it, has it list its
 * trials and plays them. The trials share only the output, the total tally and the failure count,
 * which one lock guards. The number of failures is returned and becomes the exit code, so 0 means
 * that no trial failed.
 */
using System.CommandLine;
using System.Diagnostics;
using TrigLoom.Bot;
using TrigLoom.Game;
using TrigLoom.Host;
using TrigLoom.Service;

namespace TrigLoom.Tools;

/// <summary>
/// Lets a monkey loose on every scenario, without a window, in trials of a fixed length, several at once. Each trial has a
/// seed of its own and a new data folder, and names the command that repeats it alone.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>
    /// The longest that a trial may be; a share that does not divide evenly gives shorter ones.
    /// </summary>
    private const double TrialMinutes = 20;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game time in all, shared among the scenarios.",
            HelpName = "N",
            DefaultValueFactory = _ => 600,
        };
        var seed = new Option<int>("--seed") { Description = "Of the first trial; the others count on from it.", HelpName = "N" };
        var scenarios = new Option<string[]>("--scenario")
        {
            Description = "Only these; all of them if none is named.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var parallel = new Option<int>("--parallel")
        {
            Description = "Trials at once.",
            HelpName = "N",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var command = new Command("monkey", "Random taps, drags, keys and absences on every scenario.")
        {
            minutes, seed, scenarios, parallel,
        };
        command.SetAction(given =>
        {
            string[] names = given.GetValue(scenarios) is { Length: > 0 } named ? named : [.. Scenario.Names];
            var plan = new Plan(given.GetValue(minutes), given.GetValue(seed), names) { Parallel = given.GetValue(parallel) };
            return Run(plan, Console.Out);
        });
        return command;
    }

    public static int Run(Plan plan, TextWriter output)
    {
        if (plan.Minutes <= 0) throw new StartupException("--minutes must be more than 0.");
        // FirstOrDefault gives null when the names are all known, so the pattern matches only an
        // unknown one.
        if (plan.Scenarios.FirstOrDefault(name => !Scenario.Names.Contains(name)) is { } unknown)
            throw new StartupException($"There is no scenario \"{unknown}\". Choose from: {string.Join(", ", Scenario.Names)}.");

        var (trials, total, failures) = (plan.Trials().ToList(), new MonkeyTally(), 0);
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = plan.Parallel }, trial =>
        {
            // Playing stays outside the lock, or the trials would run one after another. Their
            // lines therefore appear in the order in which they finish, not by seed.
            var outcome = trial.Play();
            lock (output)
            {
                output.WriteLine(outcome.Line);
                total.Add(outcome.Tally);
                if (outcome.IsFailure) failures++;
            }
        });

        // ForEach returns only when the trials are done, so the totals can be read here without
        // the lock.
        output.WriteLine($"Buttons tapped at random: {string.Join(", ", total.Buttons.Order())}.");
        output.WriteLine($"{total} trials={trials.Count} wall_seconds={NumberText.Fixed(clock.Elapsed.TotalSeconds)} failures={failures}");
        return failures;
    }

    /// <summary>What the monkeys are to play: the game time is shared evenly among the scenarios.</summary>
    internal sealed record Plan(double Minutes, int Seed, IReadOnlyList<string> Scenarios)
    {
        public int Parallel { get; init; } = 1;

        /// <summary>
        /// Rounds the number of trials up and then divides the share evenly. With 600 minutes and 4
        /// scenarios, each has 150 minutes, which makes 8 trials of 18.75. The seed runs on across
        /// scenarios: from 0, the first takes 0 to 7 and the second 8 to 15.
        /// </summary>
        public IEnumerable<MonkeyTrial> Trials()
        {
            var share = Minutes / Scenarios.Count;
            var count = (int)Math.Ceiling(share / TrialMinutes);
            var seed = Seed;
            foreach (var scenario in Scenarios)
                for (var trial = 0; trial < count; trial++)
                    yield return new MonkeyTrial(scenario, seed++, share / count);
        }
    }
}
