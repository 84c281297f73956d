/*
 * Holds the team chat's messages and applies the client's created, updated and deleted events to
 * them. The three handlers pass over other channels; then Add, Update and Remove change _messages
 * and tell listeners. ConvertPayloadToChatMessage builds the message, and a null from it means the
 * payload is dropped. News of join requests leads to RefreshJoinRequests, and news of members is
 * also passed on to TeamService.
 */
namespace OmbrixSocial;

/// <summary>The list of messages, and what the server's news does to it.</summary>
public sealed partial class TeamChatManager
{
    /// <summary>
    /// Sorting puts a new list here, so a reference kept from before a sort goes stale.
    /// </summary>
    private List<ChatMessage> _messages = [];

    /// <summary>
    /// Raised for live messages and for join request entries added by a refresh, but not for a page
    /// loaded by LoadHistory.
    /// </summary>
    public event Action<ChatMessage>? OnNewMessage;

    public event Action<ChatMessage>? OnMessageUpdate;

    public event Action<ChatMessage>? OnMessageDelete;

    /// <summary>
    /// Both the kind and its own part of the payload must be there: kind text with no TextMessage
    /// gives null, as does an unknown kind.
    /// </summary>
    private static ChatMessage? MessageOfKind(MessageContentPayload content) => (content.Kind, content.SpecificPayload) switch
    {
        ("text", { TextMessage: { } text }) => new TextMessage { Text = text },
        ("help_request", { HelpRequest: { } help }) =>
            new HelpMessage(help.Requested) { Received = help.Received, Senders = help.Senders ?? [] },
        ("reward", { Reward: { } reward }) =>
            new RewardMessage
            {
                RewardId = reward.RewardId,
                MaxReceiver = reward.MaxReceiver,
                Receivers = reward.Receivers ?? [],
            },
        ("join_request", { JoinRequest: { } request }) => new JoinRequestMessage
        {
            RequestingSocialId = request.SocialId,
            RequestingPlayerName = request.PlayerName,
            RequestingProfilePicture = request.ProfilePicture,
        },
        ("join_accept", { JoinAccept: { } data }) => new JoinAcceptMessage(data),
        ("join_reject", { JoinReject: { } data }) => new JoinRejectMessage(data),
        ("kick", { Kick: { } data }) => new KickMessage(data),
        ("member_left", { MemberLeft: { } data }) => new MemberLeftMessage(data),
        ("member_role_updated", { MemberRoleUpdated: { } data }) => new MemberRoleUpdatedMessage(data),
        _ => null,
    };

    /// <summary>
    /// The two admin ids serve as their own names, even if the server sent a name.
    /// </summary>
    private static string SenderName(MessageContentPayload content) => content.SenderId is "dashboard-admin" or "system-admin"
        ? content.SenderId
        : string.IsNullOrEmpty(content.SenderName) ? "Unknown" : content.SenderName;

    private ChatMessage? ConvertPayloadToChatMessage(MessageContentPayload content)
    {
        if (MessageOfKind(content) is not { } message) return null;

        (message.ID, message.Channel) = (content.Id, _channelId);
        (message.CreatedAt, message.UpdatedAt) = (content.CreatedAt, content.UpdatedAt);
        message.Sender = new TeamMember
        {
            id = content.SenderId,
            name = SenderName(content),
            profilePicture = content.SenderProfilePicture,
        };
        return WithMyPart(message);
    }

    private ChatMessage? Find(string? id) => _messages.Find(message => message.ID == id);

    /// <summary>By id, with the join requests last.</summary>
    private void SortJoinRequests() =>
        _messages = [.. _messages.OrderBy(each => each is JoinRequestMessage).ThenBy(each => each.ID, StringComparer.Ordinal)];

    private void HandleMessageCreated(object? sender, MessageCreatedEventArgs args)
    {
        if (args.ChannelId == _channelId) _channelLog.Guard("Error handling message created: ", () => Add(args.Message));
    }

    private void HandleMessageUpdated(object? sender, MessageUpdatedEventArgs args)
    {
        if (args.ChannelId == _channelId) _channelLog.Guard("Error handling message updated: ", () => Update(args.Message));
    }

    private void HandleMessageDeleted(object? sender, MessageDeletedEventArgs args)
    {
        if (args.ChannelId != _channelId) return;

        _channelLog.Info("Message deleted: " + args.DeletionInfo.Id);
        if (Find(args.DeletionInfo.Id) is { } message)
            _channelLog.Guard("Error handling message deleted: ", () => Remove(message));
    }

    private void Add(MessageContentPayload content)
    {
        // An id already in the list changes nothing, so a repeated delivery raises no second event
        // and no second team trigger.
        if (ConvertPayloadToChatMessage(content) is not { } message || Find(message.ID) is not null) return;

        // The list shows the requests that are pending, not the chat's record of those once made.
        if (message is not JoinRequestMessage) Append(message);
        // An accept or a reject settles a request, so the entries are compared with the server's
        // list again.
        if (message is JoinRequestMessage or JoinAcceptMessage or JoinRejectMessage) RefreshJoinRequests();

        // The player's own acceptance is left out here; PersonalNotificationManager raises a
        // separate event for it.
        if (message is JoinAcceptMessage joined && joined.TargetSocialId != _socialId) TeamService.TriggerMemberJoined(joined);
        // For other kinds the cast gives null, and both triggers are called with it.
        TeamService.TriggerMemberLeft(message as MemberLeftMessage);
        TeamService.TriggerMemberRoleUpdated(message as MemberRoleUpdatedMessage);
        // Puts the appended message in its place: m1, a request, m2 becomes m1, m2, the request.
        SortJoinRequests();
    }

    private void Update(MessageContentPayload content)
    {
        _channelLog.Info("Message updated: " + content.Id);
        if (ConvertPayloadToChatMessage(content) is not { } message) return;

        var index = _messages.FindIndex(known => known.ID == message.ID);
        // A known message is replaced where it stands, which keeps the order since the ID is the
        // same.
        if (index >= 0) _messages[index] = message;
        else _messages = [.. _messages.Append(message).OrderBy(each => each.ID, StringComparer.Ordinal)];

        // Kick, leave and role messages are updated in the list without an event.
        if (message is JoinRequestMessage) RefreshJoinRequests();
        else if (message is not (KickMessage or MemberLeftMessage or MemberRoleUpdatedMessage)) OnMessageUpdate?.Invoke(message);
    }

    private void Append(ChatMessage message)
    {
        // The list changes before the event, so a handler that looks finds the message there.
        _messages.Add(message);
        OnNewMessage?.Invoke(message);
    }

    private void Remove(ChatMessage message)
    {
        _messages.Remove(message);
        OnMessageDelete?.Invoke(message);
    }
}
