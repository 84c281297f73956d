/*
 * Ties the transport's callbacks to the client's events and runs the connection's life. The
 * constructor hooks four transport events; opening raises the status and starts the replay of
 * queued messages, while closing and errors are passed on as events. ConnectAsync and
 * DisconnectAsync act on the transport and leave its callbacks to report the outcome, except on an
 * exception, which they report themselves. Dispose unhooks the callbacks, so a disposed client
 * hears nothing more from the transport.
 */
namespace OmbrixSocial;

/// <summary>Speaks the chat's protocol over a transport. It knows frames and acknowledgements, and nothing of teams.</summary>
public sealed partial class ChatClient : IDisposable
{
    private static readonly TaggedLog Logger = new("ChatClient");

    private readonly IWebSocketClient _webSocketClient;
    private bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _webSocketClient = webSocketClient;
        webSocketClient.OnOpen += HandleWebSocketOpen;
        webSocketClient.OnClose += HandleWebSocketClose;
        webSocketClient.OnError += HandleWebSocketError;
        webSocketClient.OnMessage += HandleWebSocketMessage;
    }

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;

    public event EventHandler<ErrorEventArgs>? ErrorOccurred;

    public WebSocketState ConnectionState => _webSocketClient.State;

    private bool IsOpen => ConnectionState == WebSocketState.Open;

    private bool IsOpenOrOpening => ConnectionState is WebSocketState.Open or WebSocketState.Connecting;

    /// <summary>A refused connection ends normally, with an error event and no status event.</summary>
    public async Task ConnectAsync(string url, string authToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentException.ThrowIfNullOrEmpty(authToken);
        Logger.Info("ConnectAsync called with URL: " + ChatWebSocketClient.WithoutQuery(url));
        if (IsOpen)
        {
            Logger.Info("Already connected.");
            return;
        }

        try
        {
            await _webSocketClient.ConnectAsync(url, new() { ["Authorization"] = "Bearer " + authToken });
        }
        catch (Exception failure)
        {
            Report("Connection failed: ", "Connection Failed", failure);
            RaiseStatus(false, "Connection Exception");
            // Both events have been raised by now; the exception tells the awaiting caller too.
            throw;
        }
    }

    public async Task DisconnectAsync()
    {
        try
        {
            if (IsOpenOrOpening) await _webSocketClient.CloseAsync();
        }
        catch (Exception failure)
        {
            // Not rethrown, unlike in ConnectAsync: the awaiting caller learns of the failure from
            // the events.
            Report("Disconnection error - ", "Disconnection Error", failure);
            RaiseStatus(false, "Disconnection Exception");
        }
    }

    public void Dispose()
    {
        if (_disposed) return;

        // Unhooked before the close, so the close raises no status event.
        _webSocketClient.OnOpen -= HandleWebSocketOpen;
        _webSocketClient.OnClose -= HandleWebSocketClose;
        _webSocketClient.OnError -= HandleWebSocketError;
        _webSocketClient.OnMessage -= HandleWebSocketMessage;
        if (IsOpenOrOpening) _webSocketClient.CloseAsync().Forget();
        (_webSocketClient as IDisposable)?.Dispose();
        _pendingMessages.Clear();
        _disposed = true;
    }

    private void HandleWebSocketOpen()
    {
        // Status handlers run first, so a channel join sent from one is handed over ahead of the
        // queued messages.
        RaiseStatus(true, "");
        ProcessPendingMessagesAsync().Forget();
    }

    private void HandleWebSocketClose(string reason) => RaiseStatus(false, reason);

    private void HandleWebSocketError(string errorMessage)
    {
        RaiseError("WebSocket Error", errorMessage);
        // A socket that is no longer open or opening gets no status event here, just the error.
        if (IsOpenOrOpening) RaiseStatus(false, "WebSocket Error Occurred");
    }

    private void Report(string logText, string title, Exception failure)
    {
        Logger.Error(logText + failure.Message);
        RaiseError(title, failure.Message);
    }

    /// <summary>
    /// Guarded, because it runs inside transport callbacks and catch blocks, where a handler's
    /// exception would skip the replay or replace the failure being reported.
    /// </summary>
    private void RaiseStatus(bool isConnected, string reason) => Logger.Guard(
        "Error in ConnectionStatusChanged handler: ", () => ConnectionStatusChanged?.Invoke(this, new(isConnected, reason)));

    private void RaiseError(string title, string message) =>
        Logger.Guard("Error in ErrorOccurred handler: ", () => ErrorOccurred?.Invoke(this, new(title, message)));
}
