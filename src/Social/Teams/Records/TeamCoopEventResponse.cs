/*
 * Describes a co-op event with its total, the members' shares and the rewards. The arrays stay
 * null when the answer leaves them out, as in the blank event that TeamManager returns after a
 * failure.
 */
namespace OmbrixSocial;

/// <summary>One run of a co-op event, in which a team's scores add up to rewards.</summary>
public sealed class TeamCoopEventResponse
{
    [JsonPropertyName("id")] public int Id;
    [JsonPropertyName("group_id")] public int GroupId;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("total_score")] public long TotalScore;
    [JsonPropertyName("contribution")] public string? Contribution;
    /// <summary>
    /// A number here, whereas the end date of a war arrives as text.
    /// </summary>
    [JsonPropertyName("end_date")] public long EndDate;
    [JsonPropertyName("members")] public TeamCoopEventMember[]? Members;
    [JsonPropertyName("rewards")] public TeamCoopEventReward[]? Rewards;
    /// <summary>
    /// Marking a reward as claimed takes this value together with the event id and the reward's
    /// RewardId.
    /// </summary>
    [JsonPropertyName("schedule_id")] public int ScheduleId;
}

public sealed class TeamCoopEventMember
{
    [JsonPropertyName("social_id")] public string? SocialId;
    /// <summary>
    /// An int, while the team's TotalScore is a long; add members up in a long to avoid overflow.
    /// </summary>
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("contribution")] public string? Contribution;
    [JsonPropertyName("player_info")] public PlayerInfo? PlayerInfo;
}

public sealed class TeamCoopEventReward
{
    [JsonPropertyName("reward_id")] public int RewardId;
    [JsonPropertyName("goal")] public long Goal;
    [JsonPropertyName("claimed")] public bool Claimed;
}
