/*
 * Holds the common part of a chat line and its text, help and reward kinds, each of which passes
 * its own type to the base constructor.
 */
namespace OmbrixSocial;

/// <summary>
/// Numbered by position, from TEXT = 0 to MEMBER_ROLE_UPDATED = 9, so a member inserted in the
/// middle renumbers those after it.
/// </summary>
public enum ChatMessageType
{
    TEXT,
    HELP,
    REWARD,
    JOIN_REQUEST,
    JOIN_ACCEPT,
    TEAM_UPDATES,
    JOIN_REJECT,
    KICK,
    MEMBER_LEFT,
    MEMBER_ROLE_UPDATED,
}

/// <summary>A line of the team chat, as a game's screens see it.</summary>
public abstract class ChatMessage(ChatMessageType type)
{
    public string? ID;
    public string? Channel;
    public TeamMember Sender = new();
    public ChatMessageType Type = type;
    public long CreatedAt;
    public long UpdatedAt;
}

public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string? Text;
}

public sealed class HelpMessage(int max) : ChatMessage(ChatMessageType.HELP)
{
    public int Max = max;
    public int Received;
    public List<string> Senders = [];
    public bool IsHelpedByMe;

    /// <summary>
    /// Sets only the local flag; Received and Senders stay as they are.
    /// </summary>
    public void Help() => IsHelpedByMe = true;
}

public sealed class RewardMessage() : ChatMessage(ChatMessageType.REWARD)
{
    public string? RewardId;
    public int MaxReceiver;
    public List<string> Receivers = [];
    public bool IsClaimedByMe;

    /// <summary>
    /// Likewise leaves Receivers alone.
    /// </summary>
    public void Claim() => IsClaimedByMe = true;
}
