/*
 * Runs one WebSocket connection at a time and reports what happens to it through events.
 * ConnectAsync opens a new socket and starts the receive loop, which passes whole messages to
 * OnMessage until the connection ends. CloseAsync is the local way out and raises no OnClose; an
 * end noticed by the loop goes through HandleCloseAsync, which does. Work that resumes after an
 * await compares its socket with _socket, so that what is left of a replaced connection stops
 * without changing the state.
 */
using System.Net.WebSockets;
using System.Text;

namespace OmbrixSocial;

/// <summary>A real WebSocket. Each connect takes a fresh socket, and what an older one does later changes nothing.</summary>
public sealed class ChatWebSocketClient : IWebSocketClient, IDisposable
{
    private const int ReceiveBufferSize = 8192;
    private const int SocketBufferSize = 65536;
    private const byte PingOpcode = 0x89;

    private static readonly TimeSpan LongestCloseHandshake = TimeSpan.FromSeconds(5);
    private static readonly TaggedLog Logger = new("ChatWebSocketClient");

    /// <summary>
    /// Guards _state. Changes that depend on the present state go through TryEnter, which tests and
    /// sets under one lock, so two callers cannot both win the same transition.
    /// </summary>
    private readonly Lock _stateLock = new();
    private WebSocketState _state = WebSocketState.Closed;
    private ClientWebSocket? _socket = new();

    public event Action? OnOpen;

    public event Action<string>? OnClose;

    public event Action<string>? OnError;

    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get
        {
            lock (_stateLock) return _state;
        }

        private set
        {
            lock (_stateLock) _state = value;
        }
    }

    public async Task ConnectAsync(string url, Dictionary<string, string>? headers)
    {
        Logger.Info("ConnectAsync called with URL: " + WithoutQuery(url));
        // A call while Connecting or Open returns without any event. Closing is accepted, so a new
        // connection need not wait for the old one's close handshake.
        if (!TryEnter(WebSocketState.Connecting, from: WebSocketState.Closed, orFrom: WebSocketState.Closing)) return;

        _socket?.Dispose();
        var socket = _socket = new ClientWebSocket();
        try
        {
            await Open(socket, url, headers);
            // During the handshake, Release may have set _socket to null or another connect may
            // have replaced it. The state then belongs to them, and neither OnOpen nor OnError is
            // raised for this attempt.
            if (socket != _socket) return;

            // Set before OnOpen, so that handlers reading State see Open. The receive loop starts
            // only after they return, so no message reaches OnMessage ahead of them.
            State = WebSocketState.Open;
            OnOpen?.Invoke();
            ReceiveLoopAsync(socket).Forget();
        }
        catch (Exception failure)
        {
            if (socket != _socket) return;

            Logger.Error("Connection failed: " + failure.Message);
            State = WebSocketState.Closed;
            OnError?.Invoke("Connection Failed: " + failure.Message);
        }
    }

    public async Task SendTextAsync(string data)
    {
        // Asks the socket itself rather than _state. A socket that is not open throws without
        // raising OnError, whereas a failure while sending raises it and is then rethrown.
        if (!IsOpen(_socket))
            throw new InvalidOperationException("WebSocket is not open. State: " + (_socket?.State.ToString() ?? "null"));

        try
        {
            await _socket!.SendAsync(
                Encoding.UTF8.GetBytes(data), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }
        catch (Exception failure)
        {
            Logger.Error("Send error: " + failure.Message);
            OnError?.Invoke("Send Error: " + failure.Message);
            throw;
        }
    }

    public async Task CloseAsync()
    {
        if (_socket is not { } socket) return;
        if (!TryEnter(WebSocketState.Closing, from: WebSocketState.Open, orFrom: WebSocketState.Connecting)) return;

        Logger.Info("Closing WebSocket...");
        try
        {
            // A socket that is still connecting has nobody to say goodbye to; it goes straight to
            // Release, whose Abort ends the attempt.
            if (IsOpen(socket)) await SayGoodbye(socket);
        }
        catch (Exception failure) when (socket == _socket)
        {
            Logger.Error("Close error: " + failure.Message);
            OnError?.Invoke("Close Error: " + failure.Message);
        }
        catch (Exception)
        {
            // The socket was replaced or disposed of meanwhile, and that ended the handshake.
        }
        finally
        {
            // Only now: ending the receive aborts the socket, and the close frame would never leave.
            if (socket == _socket) Release();
            Logger.Info("CloseAsync finished");
        }
    }

    public void Dispose()
    {
        Logger.Info("Dispose called");
        Release();
    }

    /// <summary>The query carries the access token.</summary>
    internal static string WithoutQuery(string url) => url.Split('?')[0];

    private static bool IsOpen(WebSocket? socket) => socket?.State == System.Net.WebSockets.WebSocketState.Open;

    private static Task Open(ClientWebSocket socket, string url, Dictionary<string, string>? headers)
    {
        // Thrown before any network work starts; ConnectAsync catches it and reports it like any
        // other failed connection.
        if (!Http.Gateway.IsConnected) throw new WebSocketException("Cannot connect to destination host");

        socket.Options.Proxy = null;
        socket.Options.SetBuffer(SocketBufferSize, SocketBufferSize);
        foreach (var (name, value) in headers ?? []) socket.Options.SetRequestHeader(name, value);
        return socket.ConnectAsync(new Uri(url), CancellationToken.None);
    }

    private static async Task SayGoodbye(WebSocket socket)
    {
        // A server that does not answer would hold the close open. After five seconds the token
        // cancels the handshake, and the exception goes to the caller's catch.
        using var patience = new CancellationTokenSource(LongestCloseHandshake);
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "Client closed connection", patience.Token);
    }

    private bool TryEnter(WebSocketState next, WebSocketState from, WebSocketState? orFrom = null)
    {
        lock (_stateLock)
        {
            // Without orFrom the second comparison is against null, which no state equals, so from
            // alone is accepted.
            if (_state != from && _state != orFrom) return false;

            _state = next;
            return true;
        }
    }

    private void Release()
    {
        var socket = _socket;
        // Cleared before Abort, so a connect or receive that fails because of the abort finds that
        // its socket is no longer current and returns without an event.
        _socket = null;
        State = WebSocketState.Closed;
        socket?.Abort(); // Disposing alone would leave a handshake under way hanging.
        socket?.Dispose();
    }

    private async Task ReceiveLoopAsync(WebSocket socket)
    {
        string reason;
        try
        {
            reason = await ReceiveMessagesAsync(socket);
        }
        catch (Exception failure)
        {
            if (socket != _socket) return;

            reason = (failure is WebSocketException ? "WebSocket error: " : "Error: ") + failure.Message;
            if (failure is WebSocketException) Logger.Info(reason);
            else Logger.Error("Error during receive: " + failure.Message);
        }

        if (socket == _socket) await HandleCloseAsync(socket, reason);
    }

    /// <returns>Why there are no more.</returns>
    private async Task<string> ReceiveMessagesAsync(WebSocket socket)
    {
        var buffer = new byte[ReceiveBufferSize];
        var message = new List<byte>();
        while (IsOpen(socket))
        {
            var piece = await socket.ReceiveAsync(buffer, CancellationToken.None);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                Logger.Info($"Received close frame: {piece.CloseStatus}");
                return piece.CloseStatus?.ToString() ?? "Connection closed by server";
            }

            if (piece is { MessageType: WebSocketMessageType.Binary, Count: > 0 } && buffer[0] == PingOpcode)
            {
                Logger.Info("Received ping frame (unexpected)");
                continue;
            }

            // Pieces are collected until EndOfMessage. With a buffer of 8192 bytes, a message of
            // 20000 bytes takes at least three reads, for example 8192, 8192 and 3616.
            message.AddRange(buffer.AsSpan(0, piece.Count));
            if (!piece.EndOfMessage) continue;

            // Handlers get a new array, so clearing the list afterwards does not touch what they
            // keep. The guard stops a failing handler from ending the loop.
            Logger.Guard("Error in OnMessage handler: ", () => OnMessage?.Invoke([.. message]));
            message.Clear();
        }

        return "Receive loop ended";
    }

    private async Task HandleCloseAsync(WebSocket socket, string reason)
    {
        // Succeeds only from Open. CloseAsync has already moved the state to Closing, so a close
        // begun on this side raises no OnClose.
        if (!TryEnter(WebSocketState.Closed, from: WebSocketState.Open)) return;

        Logger.Info("Handling connection close: " + reason);
        // The state is Closed by now, so a handler may connect again at once. The goodbye below
        // uses the socket passed in, not _socket, and so cannot close the new connection.
        Logger.Guard("Error in OnClose handler: ", () => OnClose?.Invoke(reason));
        try
        {
            if (socket.State != System.Net.WebSockets.WebSocketState.Closed) await SayGoodbye(socket);
        }
        catch (Exception failure)
        {
            Logger.Info("Non-critical error closing WebSocket: " + failure.Message);
        }
    }
}
