/*
 * Carries the arguments of the co-op event and team war calls as request bodies that TeamApi fills
 * in. The event or war id sits in a base class, and derived bodies add what else their call needs.
 */
namespace OmbrixSocial;

internal abstract class CoopRequest : SocialBaseData
{
    [JsonPropertyName("coop_event_id")] public int CoopEventId;
}

internal sealed class TeamCoopEventRequest : CoopRequest
{
    [JsonPropertyName("offset")] public int Offset;
}

internal sealed class TeamCoopEventIncrementRequest : CoopRequest
{
    [JsonPropertyName("score")] public long Score;
}

internal sealed class TeamCoopEventSetClaimedRequest : CoopRequest
{
    [JsonPropertyName("reward_id")] public int RewardId;
    [JsonPropertyName("schedule_id")] public int ScheduleId;
}

internal sealed class TeamCoopEventCheckRewardsRequest : CoopRequest;

internal class TeamWarRequest : SocialBaseData
{
    [JsonPropertyName("team_war_id")] public string? TeamWarId;
}

internal class TeamWarRankingRequest : TeamWarRequest
{
    /// <summary>
    /// A null id is left out of the JSON instead of being written as null, so a ranking can be
    /// asked for without naming a team.
    /// </summary>
    [JsonPropertyName("team_id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? TeamId;
}

internal sealed class TeamWarPhaseRankingRequest : TeamWarRankingRequest
{
    [JsonPropertyName("phase")] public int Phase;
}

internal sealed class TeamWarAddScoreRequest : TeamWarRequest
{
    [JsonPropertyName("score")] public long Score;
    [JsonPropertyName("phase")] public int Phase;
}
