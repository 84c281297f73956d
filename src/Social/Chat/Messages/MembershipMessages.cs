/*
 * Turns the server's membership data into chat messages. Each constructor hands its type and data
 * up the chain, and each level copies the fields it declares, so a message keeps no link to the
 * data object. Without data the copied texts are null and the roles 0.
 */
namespace OmbrixSocial;

/// <summary>
/// Takes no data, unlike the others here, so whoever creates it fills in the fields.
/// </summary>
public sealed class JoinRequestMessage() : ChatMessage(ChatMessageType.JOIN_REQUEST)
{
    public string? RequestingSocialId;
    public string? RequestingPlayerName;
    public string? RequestingProfilePicture;
}

/// <summary>News of something that a player did.</summary>
public abstract class ActorMessage(ChatMessageType type, ActorData? data) : ChatMessage(type)
{
    public string? SocialId = data?.SocialId;
    public string? PlayerName = data?.PlayerName;
    public string? ProfilePicture = data?.ProfilePicture;
}

/// <summary>News of something that one player did to another.</summary>
public abstract class TargetedMessage(ChatMessageType type, TargetedData? data) : ActorMessage(type, data)
{
    public string? TargetSocialId = data?.TargetSocialId;
    public string? TargetPlayerName = data?.TargetPlayerName;
    public string? TargetProfilePicture = data?.TargetProfilePicture;
}

public sealed class JoinAcceptMessage(JoinAcceptData? data = null) : TargetedMessage(ChatMessageType.JOIN_ACCEPT, data)
{
    /// <summary>Nobody had to accept: the team is open.</summary>
    public bool AutoAccepted => string.IsNullOrEmpty(SocialId);
}

public sealed class JoinRejectMessage(JoinRejectData? data = null) : TargetedMessage(ChatMessageType.JOIN_REJECT, data);

public sealed class KickMessage(KickData? data = null) : TargetedMessage(ChatMessageType.KICK, data);

public sealed class MemberLeftMessage(MemberLeftData? data = null) : ActorMessage(ChatMessageType.MEMBER_LEFT, data)
{
    public string? TeamId = data?.TeamId;
}

public sealed class MemberRoleUpdatedMessage(MemberRoleUpdatedData? data = null)
    : TargetedMessage(ChatMessageType.MEMBER_ROLE_UPDATED, data)
{
    public string? TeamId = data?.TeamId;
    /// <summary>
    /// A missing role and a role sent as 0 look the same here.
    /// </summary>
    public int OldRole = data?.OldRole ?? 0;
    public int NewRole = data?.NewRole ?? 0;
}
