using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class TeamChatTests
{
    [Fact]
    public void Start_up_joins_both_channels_and_two_players_chat()
    {
        using var first = NewGame().SignIn();
        var team = first.Found();
        using var friend = first.Friend();
        friend.Join(team);
        var game = first.Close().WithRemote("ombrix_team_chat_enabled", true).SignIn();
        var frames = game.Service.Chat.Received;
        game.Settle(() => frames.Any(frame => (string?)frame["channel"] == $"team_{team.id}"));
        Assert.Equal(
            [$"connect player_{game.SocialId()}", $"connect team_{team.id}"],
            frames.Select(frame => $"{frame["type"]} {frame["channel"]}").Distinct());

        var (ann, bob) = (new Chatter(game), new Chatter(friend));
        ann.Do(chat => chat.SendTextMessageAsync("Hello"));
        bob.Do(chat => chat.SendTextMessageAsync(new string('é', 5000))).Do(chat => chat.SendTextMessageAsync("  "));

        Assert.Equal(["Hello", new string('é', 5000)], ann.CatchUp().Texts);
        Assert.Equal(ann.Texts, bob.Texts);
        Assert.Equal(game.SocialId(), bob.New[0].Sender.id);
        Assert.Empty(ann.Errors);
        Assert.Equal([("Input Error", "Message cannot be empty")], bob.Errors);
        Assert.Equal(2, game.Do(() => TeamManager.GetTeam(team.id)).count);
        var tokens = game.Service.Received.To(ChatHub.Path).ConvertAll(request => request.Query.Split("token=")[1]);
        Assert.DoesNotContain(game.Logged, line => tokens.Exists(line.Contains));
    }

    [Fact]
    public void Help_and_rewards_count_each_player_once_and_a_leaver_takes_the_request_along()
    {
        using var leader = NewGame().SignIn();
        using var friend = leader.Friend();
        var team = friend.Join(leader.Found());
        var (ann, bob) = (new Chatter(leader), new Chatter(friend));
        bob.Do(chat => chat.RequestHelpAsync(2)).Do(chat => chat.GrantRewardAsync(1, "chest"));
        var (helpId, rewardId) = (bob.New[0].ID, bob.New[1].ID);

        ann.CatchUp().Do(chat => chat.SendHelpAsync(helpId)).Do(chat => chat.ClaimRewardAsync(rewardId));
        var (mine, theirs) = (ann.Updated.OfType<HelpMessage>().Last(), (HelpMessage)bob.CatchUp().Updated[0]);
        Assert.Equal((1, true, 1, false), (mine.Received, mine.IsHelpedByMe, theirs.Received, theirs.IsHelpedByMe));
        Assert.True(
            Assert.IsType<RewardMessage>(ann.Updated[^1]) is { IsClaimedByMe: true, Receivers.Count: 1, RewardId: "chest" });

        var again = leader.In(() => ann.Chat.SendHelpAsync(helpId));
        Assert.Equal([("Request Denied", "You have already taken part")], ann.CatchUp().Errors);
        leader.Await(again);
        Assert.Equal("Send Error", ann.Errors[^1].Title);

        var left = new List<string?>();
        TeamManager.OnMemberLeft += message => left.Add(message.SocialId);
        friend.Do(team.LeaveAsync);
        Assert.Equal(helpId, Assert.Single(ann.CatchUp().Deleted).ID);
        Assert.Equal([friend.SocialId()], left);
    }

    [Fact]
    public void A_withheld_answer_times_out_after_ten_seconds_of_game_time()
    {
        using var game = NewGame().SignIn();
        game.Found();
        var ann = new Chatter(game);
        game.Service.Chat.WithholdsAcks = true;
        var (sending, loading) = (ann.Chat.SendTextMessageAsync("Anyone?"), ann.Chat.GetHistoryAsync());
        game.Settle(() => ann.New.Count == 1);
        Assert.Empty(game.Do(() => ann.Chat.GetHistoryAsync()));

        Time.Scale = 0;
        game.Run(20);
        Time.Scale = 1;
        game.Run(9.9);
        Assert.False(sending.IsCompleted || loading.IsCompleted);
        game.Await(sending, within: 1);

        Assert.Equal([("Send Error", "Failed to send message. Reason: Server acknowledgment timed out")], ann.Errors);
        Assert.ThrowsAny<OperationCanceledException>(() => game.Await(loading, within: 1));
    }

    [Fact]
    public void Only_a_leader_sees_join_requests_each_once_and_a_failed_refresh_keeps_them()
    {
        using var leader = NewGame().SignIn();
        using var member = leader.Friend();
        using var stranger = leader.Friend();
        var (team, strangerId) = (leader.Found(TeamType.CLOSED), stranger.SocialId());
        member.Join(team);
        var memberId = member.SocialId();
        leader.Do(() => team.AcceptJoinRequestAsync(memberId));
        stranger.Join(team);
        var (ann, bob) = (new Chatter(leader), new Chatter(member));
        bob.Do(chat => chat.SendTextMessageAsync("one")).Do(chat => chat.SendTextMessageAsync("two"));

        var newer = leader.Do(() => ann.Chat.GetHistoryAsync(2));
        var older = leader.Do(() => ann.Chat.GetHistoryAsync(10, newer[0].ID));
        Assert.Equal(
            [ChatMessageType.TEXT, ChatMessageType.TEXT, ChatMessageType.JOIN_REQUEST], newer.Select(message => message.Type));
        Assert.Equal([ChatMessageType.JOIN_ACCEPT, ChatMessageType.JOIN_REQUEST], older.Select(message => message.Type));
        Assert.Same(newer[^1], older[^1]);
        Assert.DoesNotContain(member.Do(() => bob.Chat.GetHistoryAsync()), message => message is JoinRequestMessage);

        leader.Service.Script(Api + "/team/join_requests", Fault.Answer(500), times: 1);
        stranger.Join(team);
        leader.Settle(() => leader.Logged.Any(line => line.Contains("Error refreshing join requests: ")));
        Assert.Empty(ann.Deleted);

        leader.Do(() => team.RejectJoinRequestAsync(strangerId));
        leader.Settle(() => ann.Deleted.Count > 0);
        Assert.Equal([newer[^1]], ann.Deleted);
        stranger.Join(team);
        leader.Settle(() => ann.New[^1] is JoinRequestMessage);
    }

    [Fact]
    public void An_accepted_player_is_told_and_a_kicked_one_loses_the_chat()
    {
        using var leader = NewGame().SignIn();
        var team = leader.Found(TeamType.CLOSED);
        using var friend = leader.Friend();
        var (friendId, heard) = (friend.SocialId(), new List<string>());
        TeamService.OnTeamJoined += () => heard.Add("joined");
        TeamService.OnDispose += () => heard.Add("disposed");
        TeamManager.OnPlayerKicked += () => heard.Add("kicked");
        friend.Join(team);
        Assert.Null(friend.Do(TeamChatManager.GetCurrentTeamChatAsync));
        friend.Settle(() => leader.Service.Chat.Received.Count > 0);

        leader.Do(() => team.AcceptJoinRequestAsync(friendId));
        var bob = new Chatter(friend);
        leader.Do(() => team.KickMemberAsync(new TeamMember { id = friendId }));
        bob.CatchUp();
        Assert.Equal(["joined", "disposed", "kicked"], heard);
        Assert.Null(friend.Do(TeamChatManager.GetCurrentTeamChatAsync));
        Assert.Equal(2, friend.Logged.Count(line => line == "<TeamChatManager> Player is not in a team"));

        var overheard = new List<object>();
        OmbrixChat.Client!.MessageCreated += (_, args) => overheard.Add(args.ChannelId);
        OmbrixChat.Client.HistoryReceived += (_, args) => overheard.Add(args.ChannelId);
        new Chatter(leader).Do(chat => chat.SendTextMessageAsync("Secret"));
        friend.Do(() => OmbrixChat.Client!.SendMessageAsync($"team_{team.id}", "history_requested", new { }));
        bob.CatchUp();
        Assert.DoesNotContain($"team_{team.id}", overheard);
    }

    [Fact]
    public void Asking_again_while_disconnected_or_in_another_team_leaves_one_manager_listening()
    {
        using var game = NewGame().SignIn();
        using var friend = game.Friend();
        var team = game.Found();
        var ann = new Chatter(game);
        var joins = 0;
        TeamManager.OnMemberJoined += _ => joins++;

        game.Service.Chat.DropConnections();
        game.Settle(() => !ann.IsAvailable);
        Assert.Same(ann.Chat, game.Do(TeamChatManager.GetCurrentTeamChatAsync));
        Assert.True(game.Do(OmbrixChat.ConnectAsync));
        ann.CatchUp();
        friend.Join(team);
        Assert.True(Assert.IsType<JoinAcceptMessage>(Assert.Single(ann.CatchUp().New)).AutoAccepted);
        Assert.Equal(1, joins);

        game.Do(TeamApi.Instance.LeaveTeamAsync);
        game.Join(new Team { id = "1" });
        Assert.NotSame(ann.Chat, new Chatter(game).Chat);
        Assert.Equal(
            ("Connection Error", "Not connected to chat"), ann.Do(chat => chat.SendTextMessageAsync("Still here?")).Errors[^1]);
    }

    [Fact]
    public void Malformed_and_repeated_frames_are_dropped()
    {
        using var game = NewGame().SignIn();
        var channel = $"team_{game.Found().id}";
        var ann = new Chatter(game);
        string Frame(string type, string payload) =>
            $$"""{"id":"x","type":"{{type}}","channel":"{{channel}}","payload":{{payload}}}""";
        var good = Frame(
            "MESSAGE_CREATED", """{"id":"b","sender":"7","payload_type":"TEXT","payload":{"text_message":"kept"}}""");
        string[] frames =
        [
            "", "[]", "{}", "{ broken }", " " + good.Replace("kept", "padded"), """{"type":"acked"}""", Frame("unheard_of", "{}"),
            Frame("message_created", "null"), Frame("message_created", "3"),
            Frame("message_updated", """{"payload_type":"text"}"""),
            Frame("message_deleted", "{}"), Frame("acked", """{"payload_type":"history_delivered","payload":[]}"""), good, good,
        ];

        foreach (var frame in frames) game.Service.Chat.Push(frame);

        Assert.Equal(["kept"], ann.CatchUp().Texts);
        Assert.Equal("Unknown", ann.New[0].Sender.name);
        Assert.Equal("Message Parse Error", Assert.Single(ann.Errors).Title);
        Assert.Empty(ann.Updated.Concat(ann.Deleted));
    }
}
