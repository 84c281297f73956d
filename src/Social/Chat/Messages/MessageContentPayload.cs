/*
 * Mirrors the JSON of a chat message: an envelope with sender, times and payload type, and a
 * payload with one slot per kind. The data classes share their player fields through ActorData and
 * TargetedData, and the membership messages copy from them. The JSON names are the contract with
 * the server, so a C# field can be renamed freely but its attribute cannot.
 */
namespace OmbrixSocial;

/// <summary>A chat message as the server describes it.</summary>
public sealed class MessageContentPayload
{
    /// <summary>
    /// These are fields, which System.Text.Json skips by default, so the serializer options must
    /// include fields or everything stays at its default.
    /// </summary>
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("sender")] public string? SenderId;
    [JsonPropertyName("sender_name")] public string? SenderName;
    [JsonPropertyName("sender_profile_picture")] public string? SenderProfilePicture;
    [JsonPropertyName("sender_status")] public int SenderStatus;
    [JsonPropertyName("sender_badge")] public int SenderBadge;
    [JsonPropertyName("sender_level")] public int SenderLevel;
    [JsonPropertyName("payload_type")] public string? PayloadType;
    [JsonPropertyName("payload")] public MessagePayload? SpecificPayload;
    [JsonPropertyName("created_at")] public long CreatedAt;
    [JsonPropertyName("updated_at")] public long UpdatedAt;
    [JsonPropertyName("version")] public long Version;
    /// <summary>
    /// Nullable, so that a message without a deletion time differs from one with 0.
    /// </summary>
    [JsonPropertyName("deleted_at")] public long? DeletedAt;

    /// <summary>
    /// Lower case for comparing without regard to case; null stays null. The invariant form
    /// matters: under Turkish rules "KICK" would get a dotless i and no longer match "kick".
    /// </summary>
    internal string? Kind => PayloadType?.ToLowerInvariant();
}

/// <summary>One member is filled: the one that goes with the payload type.</summary>
public sealed class MessagePayload
{
    /// <summary>
    /// The text is a bare string, while the other slots are objects.
    /// </summary>
    [JsonPropertyName("text_message")] public string? TextMessage;
    [JsonPropertyName("help_request")] public HelpRequestData? HelpRequest;
    [JsonPropertyName("reward")] public RewardData? Reward;
    [JsonPropertyName("join_request")] public JoinRequestData? JoinRequest;
    [JsonPropertyName("join_accept")] public JoinAcceptData? JoinAccept;
    [JsonPropertyName("join_reject")] public JoinRejectData? JoinReject;
    [JsonPropertyName("kick")] public KickData? Kick;
    [JsonPropertyName("member_left")] public MemberLeftData? MemberLeft;
    [JsonPropertyName("member_role_updated")] public MemberRoleUpdatedData? MemberRoleUpdated;
}

public sealed class HelpRequestData
{
    [JsonPropertyName("requested")] public int Requested;
    [JsonPropertyName("received")] public int Received;
    /// <summary>
    /// Null when the JSON leaves it out, whereas HelpMessage.Senders starts as an empty list, so a
    /// null needs replacing on the way there.
    /// </summary>
    [JsonPropertyName("senders")] public List<string>? Senders;
}

public sealed class RewardData
{
    [JsonPropertyName("reward_id")] public string? RewardId;
    [JsonPropertyName("max_receiver")] public int MaxReceiver;
    /// <summary>
    /// Can be null in the same way.
    /// </summary>
    [JsonPropertyName("receivers")] public List<string>? Receivers;
}

/// <summary>The player who did something.</summary>
public abstract class ActorData
{
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
}

/// <summary>The player who did something, and the one it was done to.</summary>
public abstract class TargetedData : ActorData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
    [JsonPropertyName("target_player_name")] public string? TargetPlayerName;
    [JsonPropertyName("target_profile_picture")] public string? TargetProfilePicture;
}

/// <summary>
/// Adds nothing to its base, where the actor is the player who asks to join. The empty classes here
/// give each kind a type of its own, so that a message constructor accepts only its own data.
/// </summary>
public sealed class JoinRequestData : ActorData;

public sealed class JoinAcceptData : TargetedData;

public sealed class JoinRejectData : TargetedData;

public sealed class KickData : TargetedData;

/// <summary>
/// Has no target: the actor is the one who left.
/// </summary>
public sealed class MemberLeftData : ActorData
{
    [JsonPropertyName("team_id")] public string? TeamId;
}

public sealed class MemberRoleUpdatedData : TargetedData
{
    [JsonPropertyName("team_id")] public string? TeamId;
    /// <summary>
    /// Both roles are 0 when the JSON lacks them.
    /// </summary>
    [JsonPropertyName("old_role")] public int OldRole;
    [JsonPropertyName("new_role")] public int NewRole;
}
