/*
 * Turns each thing a player can say or do in team chat into one typed message on the team's
 * channel. The public methods check their arguments, then give Send a message type, a payload and
 * the wording for failures. Send checks the connection, waits for the server's acknowledgment and
 * reports failures through OnChatError. Helping and claiming also record the target's ID once
 * acknowledged, in sets that WithMyPart reads to mark messages with the local player's part.
 */
namespace OmbrixSocial;

/// <summary>What the player can say. The list changes only when the server tells everyone, the sender included.</summary>
public sealed partial class TeamChatManager
{
    private const string TargetRequired = "Target message ID is required";

    /// <summary>
    /// Filled by NoteTakenPart and emptied by Dispose. The IDs are kept apart from the message
    /// objects, so WithMyPart can set the mark on whichever object stands for that ID.
    /// </summary>
    private readonly HashSet<string?> _helpedMessageIds = [];
    private readonly HashSet<string?> _claimedMessageIds = [];

    public Task SendTextMessageAsync(string? text, CancellationToken cancellationToken = default) =>
        string.IsNullOrWhiteSpace(text)
        ? RefuseInput("Message cannot be empty")
        : Send("new_message", new { body = text }, new(nameof(SendTextMessageAsync), "from server", "send message"),
            cancellationToken);

    public Task RequestHelpAsync(int requested, CancellationToken cancellationToken = default) => requested <= 0
        ? RefuseInput("Help request amount must be positive")
        : Send("request_help", new { requested }, new(nameof(RequestHelpAsync), "for help request", "send help request"),
            cancellationToken);

    public Task GrantRewardAsync(int maxReceiver, string? rewardId, CancellationToken cancellationToken = default) =>
        maxReceiver <= 0
        ? RefuseInput("Reward max receiver amount must be positive")
        : Send("grant_reward", new { max_receiver = maxReceiver, reward_id = rewardId },
            new(nameof(GrantRewardAsync), "for send reward", "grant reward request"), cancellationToken);

    public Task SendHelpAsync(string? targetMessageId, CancellationToken cancellationToken = default) =>
        string.IsNullOrEmpty(targetMessageId)
        ? RefuseInput(TargetRequired)
        : Send("send_help", new { target_message_id = targetMessageId }, new(nameof(SendHelpAsync), "for help", "send help"),
            cancellationToken, () => NoteTakenPart<HelpMessage>(_helpedMessageIds, targetMessageId));

    public Task ClaimRewardAsync(string? targetMessageId, CancellationToken cancellationToken = default) =>
        string.IsNullOrEmpty(targetMessageId)
        ? RefuseInput(TargetRequired)
        : Send("claim_reward", new { target_message_id = targetMessageId },
            new(nameof(ClaimRewardAsync), "for help", "claim reward"), cancellationToken,
            () => NoteTakenPart<RewardMessage>(_claimedMessageIds, targetMessageId));

    /// <summary>
    /// The returned task is already complete, so an awaiting caller sees refused input end like a
    /// finished send; only the event tells the two apart.
    /// </summary>
    private Task RefuseInput(string reason)
    {
        OnChatError?.Invoke("Input Error", reason);
        return Task.CompletedTask;
    }

    /// <summary>Only the caller's cancellation is thrown.</summary>
    private async Task Send(
        string type, object payload, Wording wording, CancellationToken cancellation, Action? onAcknowledged = null)
    {
        if (!RequireConnection()) return;

        try
        {
            // A null acknowledgment counts as a failure even though nothing was thrown, and
            // onAcknowledged is then skipped, so no help or claim is recorded that the server did
            // not confirm.
            var ack = await _client.SendMessageAsync(_channelId, type, payload, waitForAck: true, cancellation);
            if (ack is null) OnChatError?.Invoke("Send Error", $"Failed to receive acknowledgment {wording.Acknowledgment}");
            else onAcknowledged?.Invoke();
        }
        catch (OperationCanceledException cancelled)
        {
            Logger.Info($"{wording.Operation} canceled: {cancelled.Message}");
            throw;
        }
        catch (Exception failure)
        {
            OnChatError?.Invoke("Send Error", $"Failed to {wording.Deed}. Reason: {failure.Message}");
        }
    }

    private void NoteTakenPart<T>(HashSet<string?> ids, string messageId) where T : ChatMessage
    {
        // Stored before the lookup, so the part is remembered even when Find gives no message of
        // type T; in that case no update is raised.
        ids.Add(messageId);
        if (Find(messageId) is T message) OnMessageUpdate?.Invoke(WithMyPart(message));
    }

    private ChatMessage WithMyPart(ChatMessage message)
    {
        if (message is HelpMessage help && _helpedMessageIds.Contains(message.ID)) help.Help();
        if (message is RewardMessage reward && _claimedMessageIds.Contains(message.ID)) reward.Claim();
        return message;
    }

    /// <summary>How one operation is named in its log line and its two error texts.</summary>
    private sealed record Wording(string Operation, string Acknowledgment, string Deed);
}
