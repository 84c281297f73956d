using System.Net.WebSockets;
using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData("own", true)]
    [InlineData("forged", false)]
    [InlineData("another game's", false)]
    [InlineData("another player's", false)]
    [InlineData("expired", false)]
    [InlineData("unsigned", false)]
    [InlineData("garbage", false)]
    public void The_service_lets_in_only_the_players_own_token(string kind, bool opens)
    {
        using var game = NewGame().SignIn();
        using var other = game.Friend();
        var core = game.In(() => OmbrixCore.Required);
        var own = JwtHelper.ForCurrentUser();
        var token = kind switch
        {
            "forged" => JwtHelper.GenerateJwtToken(core.userId, core.gameID, new string('0', 64)),
            "another game's" => JwtHelper.GenerateJwtToken(core.userId, "other", core.gameSecret),
            "another player's" => other.In(() => JwtHelper.ForCurrentUser()),
            "unsigned" => $"eyJhbGciOiJub25lIn0.{own.Split('.')[1]}.",
            "garbage" => "a.b",
            _ => own,
        };
        if (kind == "expired") game.Service.Clock.UtcNow += TimeSpan.FromDays(361);
        using var client = new ChatClient(new ChatWebSocketClient());

        var url = $"{SocialEndpoints.Current.ChatEp}/ws/kelvo?social_id={game.SocialId()}&token={token}";
        game.Do(() => client.ConnectAsync(url, token));

        Assert.Equal(opens ? WebSocketState.Open : WebSocketState.Closed, client.ConnectionState);
        Assert.Equal(opens ? 101 : 401, Assert.Single(game.Service.Received.To(ChatHub.Path)).Status);
    }

    [Fact]
    public void With_the_service_down_it_backs_off_five_times_and_gives_up()
    {
        using var game = InTeamChat(out var ann);
        game.Service.Stop();
        game.Settle(() => !ann.IsAvailable);

        var seconds = game.RunUntil(() => !OmbrixChat.IsAttemptingReconnection, within: 200);

        Assert.InRange(seconds, 134.5, 136);
        Assert.Equal(
            ["2000ms.", "4000ms.", "8000ms.", "16000ms.", "30000ms."],
            game.Logged.Where(line => line.Contains("Reconnection attempt ")).Select(line => line.Split("/5. Waiting ")[1]));
        Assert.Contains("<OmbrixChat> Max reconnection attempts reached. Stopping reconnection process.", game.Logged);
    }

    [Fact]
    public void When_the_service_is_back_it_rejoins_and_sends_the_queue_in_order_fifty_milliseconds_apart()
    {
        using var game = InTeamChat(out var ann);
        var channel = $"team_{game.Do(TeamManager.GetMyTeamId)}";
        game.Service.Stop();
        game.Settle(() => !ann.IsAvailable);
        foreach (var body in "abc") game.Do(() => OmbrixChat.Client!.SendMessageAsync(channel, "new_message", new { body }));
        game.Run(18);
        game.Service.Start();

        game.RunUntil(() => OmbrixChat.ConnectionState == WebSocketState.Connecting);
        game.Settle(() => ann.IsAvailable && ann.New.Count == 1);
        Assert.Equal(["a"], ann.CatchUp().Texts);
        int Sent() => game.Logged.Count(line => line.Contains($"Sending new_message to {channel} with ID"));
        var gaps = new[] { 2, 3 }.Select(count => game.RunUntil(() => Sent() == count, within: 1)).ToList();

        Assert.All(gaps, gap => Assert.Equal(0.05, gap, tolerance: 0.5 / 60));
        Assert.Equal(["a", "b", "c"], ann.CatchUp().Texts);
        Assert.False(OmbrixChat.IsAttemptingReconnection);
    }

    [Fact]
    public void A_stalled_handshake_is_given_up_after_fifteen_seconds_and_the_next_attempt_starts_afresh()
    {
        using var game = NewGame().Scripted(ChatHub.Path, Fault.Hang, times: 1).SignIn();
        var stalled = OmbrixChat.ConnectAsync();
        game.Settle(() => game.Service.Held.Count == 1);
        Assert.False(game.Do(OmbrixChat.ConnectAsync));

        Assert.Equal(15, game.RunUntil(() => stalled.IsCompleted), tolerance: 0.1);

        Assert.False(game.Await(stalled));
        Assert.True(game.Do(OmbrixChat.ConnectAsync));
        game.Settle(() => game.Service.Held.Count == 0 && game.Service.Chat.Received.Count == 1);
        Assert.Equal(WebSocketState.Open, OmbrixChat.ConnectionState);
    }

    [Fact]
    public void Each_side_learns_why_the_other_closed()
    {
        using var game = InTeamChat(out var ann);
        var (client, reasons) = (OmbrixChat.Client!, new List<string>());
        client.ConnectionStatusChanged += (_, status) => reasons.Add(status.Reason);

        game.Do(client.DisconnectAsync);
        game.Settle(() => !game.Service.Chat.IsOnline(game.SocialId()));
        Assert.Equal(WebSocketCloseStatus.NormalClosure, game.Service.Chat.LastCloseStatus);

        Assert.True(game.Do(OmbrixChat.ConnectAsync));
        game.Do(() => client.SendMessageAsync("anywhere", "new_message", new { body = new string('x', 20_000) }));
        game.Settle(() => !ann.IsAvailable);
        Assert.Equal(["", "MessageTooBig"], reasons);
    }

    [Fact]
    public void Without_a_profile_nothing_goes_out()
    {
        using var game = NewGame().StartSdk();

        Assert.False(game.Do(OmbrixChat.ConnectAsync));

        Assert.Contains(
            "<OmbrixChat> ConnectAsync: Pre-connection error: Player social ID is empty for ConnectAsync.", game.Logged);
        Assert.Empty(game.Service.Received.To(ChatHub.Path));
    }

    [Fact]
    public void A_message_whose_connection_drops_as_it_arrives_is_stored_once_when_it_goes_out_again()
    {
        using var game = NewGame().SignIn();
        var team = game.Found();
        var channel = $"team_{team.id}";
        var transport = new CutAfterSending(new ChatWebSocketClient());
        using var client = new ChatClient(transport);
        var (acks, pages) = (new List<string?>(), new List<HistoryDeliveredPayload>());
        client.MessageAcknowledged += (_, args) => acks.Add(args.AckInfo.SourceEventId);
        client.HistoryReceived += (_, args) => pages.Add(args.History);
        void Connect() => game.Do(() => client.ConnectAsync(ChatUrl(game, out var token), token));
        Connect();

        var sending = game.In(() => client.SendMessageAsync(channel, "new_message", new { body = "Once" }, waitForAck: true));
        var frames = game.Service.Chat.Received;
        game.Settle(() => frames.Any(frame => (string?)frame["payload"]?["body"] == "Once"));
        game.Service.Chat.DropConnections();
        game.Settle(() => client.ConnectionState == WebSocketState.Closed);
        transport.Cut.SetException(new IOException("Connection reset by peer"));
        game.Settle(() => sending.IsCompleted);
        Assert.IsType<IOException>(sending.Exception?.InnerException);

        var acked = acks.Count;
        Connect();
        var sent = frames.Where(frame => (string?)frame["type"] == "new_message");
        game.Settle(() => sent.Count() == 2);
        using var friend = game.Friend();
        friend.Join(team);
        using var theirs = new ChatWebSocketClient();
        friend.Do(() => theirs.ConnectAsync(ChatUrl(friend, out var token), new() { ["Authorization"] = "Bearer " + token }));
        friend.Do(() => theirs.SendTextAsync(sent.First().ToJsonString().Replace("Once", "Same id, another sender")));
        friend.Settle(() => sent.Count() == 3);
        game.Do(() => client.SendMessageAsync(channel, "history_requested", new { limit = 10 }));
        game.Settle(() => pages.Count == 1);

        Assert.Single(sent.Take(2).Select(frame => frame.ToJsonString()).Distinct());
        Assert.Equal([(string?)sent.First()["id"]], acks.Skip(acked));
        var texts = pages[0].Messages!.Select(message => message.SpecificPayload?.TextMessage).OfType<string>();
        Assert.Equal(["Once", "Same id, another sender"], texts);
    }

    private static string ChatUrl(TestGame game, out string token)
    {
        token = game.In(() => JwtHelper.ForCurrentUser());
        return $"{game.In(() => SocialEndpoints.Current.ChatEp)}/ws/kelvo?social_id={game.SocialId()}&token={token}";
    }

    private static TestGame InTeamChat(out Chatter chatter)
    {
        var game = NewGame().SignIn();
        game.Found();
        chatter = new Chatter(game);
        return game;
    }

    /// <summary>A transport whose first send reaches the server and then fails as the test tells it to.</summary>
    private sealed class CutAfterSending(ChatWebSocketClient inner) : IWebSocketClient, IDisposable
    {
        private bool _cutDone;

        public event Action? OnOpen { add => inner.OnOpen += value; remove => inner.OnOpen -= value; }

        public event Action<string>? OnClose { add => inner.OnClose += value; remove => inner.OnClose -= value; }

        public event Action<string>? OnError { add => inner.OnError += value; remove => inner.OnError -= value; }

        public event Action<byte[]>? OnMessage { add => inner.OnMessage += value; remove => inner.OnMessage -= value; }

        public TaskCompletionSource Cut { get; } = new();

        public WebSocketState State => inner.State;

        public Task ConnectAsync(string url, Dictionary<string, string>? headers) => inner.ConnectAsync(url, headers);

        public Task CloseAsync() => inner.CloseAsync();

        public async Task SendTextAsync(string data)
        {
            await inner.SendTextAsync(data);
            if (_cutDone) return;

            _cutDone = true;
            await Cut.Task;
        }

        public void Dispose() => inner.Dispose();
    }
}
