using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace TrigLoom.Service;

/// <summary>One player's socket: whole text frames in, and a queue of frames out, which a test may spoil.</summary>
internal sealed class ChatConnection(WebSocket socket, string socialId, Func<byte[], byte[]>? spoil = null)
{
    private const int MaxFrameBytes = 16 * 1024;
    private const int MaxQueuedFrames = 1000;

    private readonly Channel<string> _outbox = Channel.CreateBounded<string>(MaxQueuedFrames);
    private WebSocketCloseStatus _farewell = WebSocketCloseStatus.NormalClosure;

    public string SocialId => socialId;

    /// <summary>The channels it has joined. Touched only inside a transaction.</summary>
    public HashSet<string> Channels { get; } = [];

    /// <summary>How the player closed it; null while it is open and when it was cut.</summary>
    public WebSocketCloseStatus? ClosedWith { get; private set; }

    /// <summary>A player who does not read is cut off rather than buffered for.</summary>
    public void Send(string frame)
    {
        if (!_outbox.Writer.TryWrite(frame)) Cut();
    }

    public void Cut() => socket.Abort();

    public async Task Run(Action<string> onFrame, CancellationToken aborted)
    {
        var writing = Write(aborted);
        await Read(onFrame, aborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        _outbox.Writer.Complete();
        await writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task Read(Action<string> onFrame, CancellationToken aborted)
    {
        var buffer = new byte[MaxFrameBytes];
        for (var length = 0; length < buffer.Length;)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), aborted);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                ClosedWith = socket.CloseStatus;
                return;
            }

            length += piece.Count;
            if (!piece.EndOfMessage) continue;

            onFrame(Encoding.UTF8.GetString(buffer, 0, length));
            length = 0;
        }

        _farewell = WebSocketCloseStatus.MessageTooBig;
    }

    private async Task Write(CancellationToken aborted)
    {
        await foreach (var frame in _outbox.Reader.ReadAllAsync(aborted))
        {
            var bytes = Encoding.UTF8.GetBytes(frame);
            await socket.SendAsync(spoil?.Invoke(bytes) ?? bytes, WebSocketMessageType.Text, endOfMessage: true, aborted);
        }
        await socket.CloseAsync(_farewell, null, aborted);
    }
}
