/*
 * Defines the JSON bodies of the team, membership and stat calls. TeamApi creates them, and the
 * attributes fix the names the server sees, so a C# field can be renamed freely but its JSON name
 * can't. Bodies with the same fields share an abstract base, which lets TeamApi fill them in with
 * one generic method.
 */
namespace OmbrixSocial;

internal sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonPropertyName("search")] public string? SearchTerm;
}

/// <summary>
/// Used in place of SearchTeamsRequest when the search term is null or empty.
/// </summary>
internal sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonPropertyName("level")] public long Level;
}

internal sealed class GetTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")] public string? TeamId;
}

internal sealed class JoinTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")] public string? TeamId;
}

/// <summary>
/// Holds the settings common to creating and updating a team; Submit fills in all of them.
/// </summary>
internal abstract class TeamSettingsRequest : SocialBaseData
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    /// <summary>
    /// The number behind the TeamType enum: 0 for OPEN, 1 for CLOSED.
    /// </summary>
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("description")] public string? Description;
}

internal sealed class CreateTeamRequest : TeamSettingsRequest;

internal sealed class UpdateTeamRequest : TeamSettingsRequest;

internal sealed class LeaveTeamRequest : SocialBaseData;

internal sealed class JoinRequestsRequest : SocialBaseData;

internal sealed class PlayerJoinRequestsRequest : SocialBaseData;

/// <summary>
/// Names the player that the team action applies to; ActUpon creates the derived types, which add
/// no fields.
/// </summary>
internal abstract class MemberRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
}

internal sealed class PromoteMemberRequest : MemberRequest;

internal sealed class DemoteMemberRequest : MemberRequest;

internal sealed class KickMemberRequest : MemberRequest;

internal sealed class AcceptJoinRequest : MemberRequest;

internal sealed class RejectJoinRequest : MemberRequest;

internal sealed class IncrementStatRequest : SocialBaseData
{
    [JsonPropertyName("incr_val")] public int IncrementValue;
    /// <summary>
    /// Goes out under the same JSON name as StatMetaId in the bodies below.
    /// </summary>
    [JsonPropertyName("stat_meta_id")] public string? StatId;
}

internal sealed class UpdateStatRequest : SocialBaseData
{
    [JsonPropertyName("stat_meta_id")] public string? StatMetaId;
    [JsonPropertyName("op")] public StatOp Op;
    [JsonPropertyName("val")] public long Val;
}

internal sealed class TopStatRequest : SocialBaseData
{
    [JsonPropertyName("stat_meta_id")] public string? StatMetaId;
    [JsonPropertyName("limit")] public int Limit;
}
