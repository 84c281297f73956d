using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Net.WebSockets;
using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>
/// The chat's open connections, and the ways to spoil them. A handshake is refused or stalled by scripting its path.
/// </summary>
public sealed class ChatHub(int framesKept)
{
    public const string Path = "/chat_server/api/v1/ws/kelvo";

    private readonly ConcurrentQueue<JsonNode> _received = new();
    private ImmutableList<ChatConnection> _connections = [];

    /// <summary>While set, frames are carried out but not acknowledged.</summary>
    public bool WithholdsAcks { get; set; }

    /// <summary>The latest well-formed frames, each from the moment it has been carried out.</summary>
    public IReadOnlyCollection<JsonNode> Received => _received;

    /// <summary>How the connection that ended last was closed; null when it was cut.</summary>
    public WebSocketCloseStatus? LastCloseStatus { get; private set; }

    internal ImmutableList<ChatConnection> Connections => _connections;

    public bool IsOnline(string socialId) => _connections.Exists(connection => connection.SocialId == socialId);

    /// <summary>Sends any text at all to every connection.</summary>
    public void Push(string frame) => _connections.ForEach(connection => connection.Send(frame));

    public void DropConnections() => _connections.ForEach(connection => connection.Cut());

    internal void Add(ChatConnection connection) => ImmutableInterlocked.Update(ref _connections, all => all.Add(connection));

    internal void Remove(ChatConnection connection)
    {
        LastCloseStatus = connection.ClosedWith;
        ImmutableInterlocked.Update(ref _connections, all => all.Remove(connection));
    }

    internal void Note(string frame)
    {
        _received.Enqueue(JsonNode.Parse(frame)!);
        if (_received.Count > framesKept) _received.TryDequeue(out _);
    }
}
