/*
 * Hosts the local service in this process until it is interrupted. Create turns the options into
 * HostOptions, with defaults for what was omitted, and Run starts the service, prints how to
 * connect a game to it, then waits. The exit code is 1 if the start did not succeed and 0 after an
 * interruption.
 */
using System.CommandLine;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>Runs the local service alone, for games that are started with "--service".</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The folder for its settings and database.", HelpName = "DIR" };
        var scenario = new Option<string>("--scenario") { Description = "What it answers.", HelpName = "NAME" };
        var command = new Command("serve", "Runs the local service until Ctrl+C.") { data, scenario };
        command.SetAction((given, interrupted) =>
        {
            var app = new AppOptions(given.GetValue(data) ?? HostOptions.DefaultDataFolder) { UsesWallClock = true };
            return Run(new HostOptions(app) { Scenario = given.GetValue(scenario) ?? HostOptions.DefaultScenario }, interrupted);
        });
        return command;
    }

    private static async Task<int> Run(HostOptions options, CancellationToken interrupted)
    {
        using var service = ServiceLink.CreateService(options);
        // Subscribed before Start, so that a failure raised while starting is printed too.
        service.Failed += Console.Error.WriteLine;
        var started = service.Start();
        // A failed start does not throw here; the task's status is checked instead.
        await started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!started.IsCompletedSuccessfully) return 1;

        Console.WriteLine($"Serving the scenario \"{options.Scenario}\" at {service.Address}. Ctrl+C stops it.");
        Console.WriteLine($"./play.sh --service {service.Address} --data \"{options.App.DataFolder}\"");
        // Only cancellation ends this wait, and suppressing its exception lets Ctrl+C reach the
        // normal return and dispose the service.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
}
