using System.Text.Json.Nodes;

namespace OmbrixSocial.Tests;

/// <summary>The queue of unsent messages, over a transport that fails at just the moment a test wants.</summary>
public sealed class ReplayTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly FakeTransport _transport = new();
    private readonly List<string> _errors = [];
    private readonly ChatClient _client;

    public ReplayTests()
    {
        _client = new ChatClient(_transport);
        _client.ErrorOccurred += (_, error) => _errors.Add(error.Message);
    }

    [Fact]
    public void A_drop_stops_the_replay_quietly_and_the_next_open_resumes_it_in_order()
    {
        Send("a", "b", "c", "d");
        _errors.Clear();

        _transport.Open();
        _app.Run(0.06);
        _transport.State = WebSocketState.Closed;
        _app.Run(5);
        _transport.Open();
        _transport.Open();
        _app.Run(1);

        Assert.Equal([("a", 0), ("b", 0.05), ("c", 5.07), ("d", 5.12)], _transport.Sent);
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_failed_send_is_thrown_and_queued_and_given_up_after_three_more_tries()
    {
        _transport.Open();
        _transport.FailuresLeft = 4;
        Assert.Throws<IOException>(() => Send("doomed"));
        _transport.State = WebSocketState.Closed;
        Send("next");

        _transport.Open();
        _app.Run(20);
        _transport.Open();

        Assert.Equal([("next", 2 + 4 + 8 + 0.05)], _transport.Sent);
        Assert.Equal("Failed to send message after multiple retries.", _errors[^1]);
    }

    [Fact]
    public void A_message_sent_again_after_failures_is_the_same_frame_with_the_same_id()
    {
        _transport.Open();
        _transport.FailuresLeft = 2;
        Assert.Throws<IOException>(() => _app.Await(_client.SendMessageAsync("team_7", "new_message", new { body = "Hi" })));

        _transport.Open();
        _app.Run(3);

        Assert.Equal(3, _transport.Handed.Count);
        Assert.Single(_transport.Handed.Distinct());
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", (string?)JsonNode.Parse(_transport.Handed[0])!["id"]);
    }

    public void Dispose() => _app.Dispose();

    private void Send(params string[] types)
    {
        foreach (var type in types) _app.Await(_client.SendMessageAsync("channel", type, new { }));
    }

    private sealed class FakeTransport : IWebSocketClient
    {
        public event Action? OnOpen;

        public event Action<string>? OnClose { add { } remove { } }

        public event Action<string>? OnError { add { } remove { } }

        public event Action<byte[]>? OnMessage { add { } remove { } }

        public WebSocketState State { get; set; } = WebSocketState.Closed;

        public int FailuresLeft { get; set; }

        public List<(string? Type, double At)> Sent { get; } = [];

        /// <summary>Every frame the client tried to send, also those that failed.</summary>
        public List<string> Handed { get; } = [];

        public void Open()
        {
            State = WebSocketState.Open;
            OnOpen?.Invoke();
        }

        public Task ConnectAsync(string url, Dictionary<string, string>? headers) => Task.CompletedTask;

        public Task CloseAsync() => Task.CompletedTask;

        public Task SendTextAsync(string data)
        {
            Handed.Add(data);
            if (FailuresLeft-- > 0) throw new IOException("Broken pipe");

            Sent.Add(((string?)JsonNode.Parse(data)!["type"], Math.Round(Time.Scaled, 2)));
            return Task.CompletedTask;
        }
    }
}
