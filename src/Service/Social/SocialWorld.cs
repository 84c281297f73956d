namespace TrigLoom.Service;

/// <summary>The scenario's "social" section: who is there before the first player comes, and what can be competed for.</summary>
internal sealed record SocialWorld
{
    public List<SamplePlayer> Players { get; init; } = [];

    public List<SampleTeam> Teams { get; init; } = [];

    public Dictionary<int, Schedule> Leaderboards { get; init; } = [];

    public Dictionary<int, Schedule> Tournaments { get; init; } = [];

    public Dictionary<int, HonorKind> Honors { get; init; } = [];

    public Dictionary<int, Letter> Inbox { get; init; } = [];

    public Dictionary<string, StatKind> Stats { get; init; } = [];

    public Dictionary<int, CoopEvent> CoopEvents { get; init; } = [];

    public Dictionary<string, War> Wars { get; init; } = [];

    /// <summary>
    /// Sample players get the social ids 1, 2, 3 and so on, and their score on every leaderboard without a schedule.
    /// </summary>
    internal sealed record SamplePlayer(string Name, string Country, long Level, int Score);

    /// <summary>The first member leads.</summary>
    internal sealed record SampleTeam(TeamSettings Settings, string[] Members);

    internal sealed record HonorKind(string Name, string Description);

    internal sealed record Letter(string Sender, string Metadata, string CreatedAt);

    internal sealed record StatKind(string Name, string Description, long Goal, Schedule Schedule);

    internal sealed record CoopEvent(string Name, string Description, Dictionary<int, long> RewardGoals, Schedule Schedule);

    internal sealed record War(int Phases, Schedule Schedule);
}
