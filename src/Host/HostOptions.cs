using TrigLoom.Service;

namespace TrigLoom.Host;

/// <summary>How one copy of the game is to run.</summary>
public sealed record HostOptions(AppOptions App)
{
    public const string DefaultScenario = Service.Scenario.DefaultName;

    /// <summary>Where the player's data lives unless another folder is named.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TrigLoom");

    /// <summary>What the local service answers.</summary>
    public string Scenario { get; init; } = DefaultScenario;

    /// <summary>A service that runs elsewhere, in place of the one inside this process.</summary>
    public Uri? ServiceUrl { get; init; }

    /// <summary>A service in this process that someone else owns, so that it can outlive the game or serve several.</summary>
    public LocalService? SharedService { get; init; }

    /// <summary>Starts the simulated phone without a network.</summary>
    public bool IsOffline { get; init; }
}
