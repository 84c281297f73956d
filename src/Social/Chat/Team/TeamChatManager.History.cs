/*
 * Loads older messages and shows pending join requests as entries in the list, for players who
 * lead the team. GetHistoryAsync lets one load run at a time; LoadHistory asks the chat for the
 * page and the team for its requests side by side, then merges both into _messages.
 * RefreshJoinRequests works apart from that: it compares the entries with the server's list, then
 * removes and adds the difference. Entries are made here, with local ids, as the chat's own join
 * request messages are left out.
 */
namespace OmbrixSocial;

/// <summary>Pages of older messages, and the entries that show a leader who is asking to join.</summary>
public sealed partial class TeamChatManager
{
    private const double HistorySeconds = 10;

    private bool _isLoadingHistory;

    /// <summary>
    /// One page, followed for a leader or co-leader by the pending join requests. Empty while another page loads.
    /// </summary>
    /// <exception cref="OperationCanceledException">Cancelled, or nothing came within ten seconds of game time.</exception>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100, string? fromMessageId = "", CancellationToken cancellationToken = default)
    {
        if (!RequireConnection() || _isLoadingHistory) return [];

        _isLoadingHistory = true;
        try
        {
            // Awaited here rather than returned as a task, so the flag stays set and the catches
            // apply until the load ends.
            return await LoadHistory(limit, fromMessageId, cancellationToken);
        }
        catch (OperationCanceledException cancelled)
        {
            Logger.Info("History request timed out");
            Logger.Info("History request canceled: " + cancelled.Message);
            throw;
        }
        catch (Exception failure)
        {
            OnChatError?.Invoke("History Error", "Failed to get message history: " + failure.Message);
            return [];
        }
        finally
        {
            _isLoadingHistory = false;
        }
    }

    private async Task<List<ChatMessage>> LoadHistory(int limit, string? fromMessageId, CancellationToken cancellation)
    {
        var delivery = RequestPage(limit, fromMessageId, cancellation);
        // Started before the page is awaited, so the two waits overlap.
        var requesters = GetJoinRequestsInParallel();
        var page = (await delivery).Messages.Present().Select(ConvertPayloadToChatMessage).Present()
            .Where(message => message is not JoinRequestMessage).ToList();
        // An entry already shown is reused: a new one would have another time in its ID and so
        // appear beside it.
        foreach (var requester in await requesters) page.Add(EntryOf(requester) ?? NewEntry(requester));

        // Adds what the list lacks and raises no OnNewMessage, since the caller gets the page as
        // the result.
        foreach (var message in page.Where(message => Find(message.ID) is null)) _messages.Add(WithMyPart(message));
        SortJoinRequests();
        return page;
    }

    private async Task<HistoryDeliveredPayload> RequestPage(int limit, string? fromMessageId, CancellationToken cancellation)
    {
        var delivery = new TaskCompletionSource<HistoryDeliveredPayload>();
        void OnHistory(object? sender, HistoryReceivedEventArgs args)
        {
            // Matched by channel, not by the request_id sent; _isLoadingHistory holds this manager
            // to one request at a time.
            if (args.ChannelId == _channelId) delivery.TrySetResult(args.History);
        }

        _client.HistoryReceived += OnHistory;
        try
        {
            await _client.SendMessageAsync(
                _channelId, "history_requested", new { from_message_id = fromMessageId, limit, request_id = Guid.NewGuid() });
            using var timeout = new GameTimeout(HistorySeconds, cancellation);
            return await delivery.Task.WaitAsync(timeout.Token);
        }
        finally
        {
            _client.HistoryReceived -= OnHistory;
        }
    }

    /// <summary>
    /// A failure here gives an empty list, so the page of messages is still shown, without the
    /// requests.
    /// </summary>
    private Task<List<TeamMember>> GetJoinRequestsInParallel() => Logger.OrElse(
        "Error fetching join requests: ",
        async () => await TeamIfLeading() is { } team ? await team.GetJoinRequestsAsync() : [], []);

    private void RefreshJoinRequests() =>
        _channelLog.Succeeds("Error refreshing join requests: ", RefreshJoinRequestsAsync).Forget();

    private async Task RefreshJoinRequestsAsync()
    {
        if (await TeamIfLeading() is null) return;

        // Not through the team, which answers a failure with an empty list: that would delete every entry.
        var requesters = await TeamService.GetJoinRequestsAsync();
        // A copy, because Remove changes _messages while the loop runs. With entries for A and B
        // and requests from B and C, A is removed, C is added and B keeps its entry.
        var entries = _messages.OfType<JoinRequestMessage>().ToList();
        var pending = requesters.ConvertAll(requester => requester.id);
        foreach (var answered in entries.Where(entry => !pending.Contains(entry.RequestingSocialId))) Remove(answered);
        foreach (var requester in requesters.Where(requester => EntryOf(requester) is null)) Append(NewEntry(requester));
        SortJoinRequests();
    }

    /// <summary>
    /// Relies on the order of the roles: COLEADER and those above it pass. For a player not among
    /// the members the role is null, the comparison is false and the result is null.
    /// </summary>
    private async Task<Team?> TeamIfLeading()
    {
        var team = await TeamManager.GetTeam(_teamId);
        return team.GetTeamMembers().Find(member => member.id == _socialId)?.role >= TeamMemberRole.COLEADER ? team : null;
    }

    private JoinRequestMessage? EntryOf(TeamMember requester) =>
        _messages.OfType<JoinRequestMessage>().FirstOrDefault(entry => entry.RequestingSocialId == requester.id);

    private static JoinRequestMessage NewEntry(TeamMember requester)
    {
        // Read once, so the ID and both times agree.
        var now = Time.UtcNow.Ticks;
        return new JoinRequestMessage
        {
            ID = $"join_request_{requester.id}_{now}",
            RequestingSocialId = requester.id,
            RequestingPlayerName = requester.name,
            RequestingProfilePicture = requester.profilePicture,
            CreatedAt = now,
            UpdatedAt = now,
            Sender = new TeamMember { id = requester.id, name = requester.name, profilePicture = requester.profilePicture },
        };
    }
}
