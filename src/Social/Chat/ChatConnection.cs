/*
 * Owns the one chat client, made on the first ConnectAsync and reused by every later one. A call
 * passes through ConnectAsLocalPlayer, which builds the address, and Connect, which sets the time
 * limit, to ConnectInternalAsync, which waits for the client to report its status. _isConnecting
 * lets one attempt run at a time and also tells the reconnection half to keep out. Failures along
 * the way are logged and come back as false rather than as exceptions.
 */
namespace OmbrixSocial;

/// <summary>What stands behind <see cref="OmbrixChat"/> in one App.</summary>
internal sealed partial class ChatConnection : IDisposable
{
    private const double ConnectSeconds = 15;

    private static readonly TaggedLog Logger = new("OmbrixChat");

    private bool _isConnecting;

    public event Action<bool>? StatusChanged;

    public ChatClient? Client { get; private set; }

    /// <summary>
    /// Closed before the first connect, when there is no client yet.
    /// </summary>
    public WebSocketState State => Client?.ConnectionState ?? WebSocketState.Closed;

    private bool IsOpen => State == WebSocketState.Open;

    public async Task<bool> ConnectAsync()
    {
        Logger.Info("ConnectAsync called");
        Client ??= InitializeWebSocket();
        if (_isConnecting || IsOpen)
        {
            Logger.Info(_isConnecting ? "ConnectAsync: Connection already in progress." : "ConnectAsync: Already connected.");
            // False while another attempt is running, since its outcome is not known, and true
            // when already open.
            return !_isConnecting;
        }

        _isConnecting = true;
        try
        {
            // Catches what is thrown before Connect takes over, such as a missing social ID, with
            // false as the fallback result.
            return await Logger.OrElse("ConnectAsync: Pre-connection error: ", () => ConnectAsLocalPlayer(Client), false);
        }
        finally
        {
            // Must be reset on every way out, or each later ConnectAsync would return false at
            // once.
            _isConnecting = false;
        }
    }

    public void Dispose()
    {
        Logger.Info("Cleaning up resources");
        Client?.Dispose();
    }

    private static async Task ConnectInternalAsync(ChatClient client, string url, string authToken, CancellationToken timeout)
    {
        var status = new TaskCompletionSource<ConnectionStatusEventArgs>();
        // TrySetResult keeps the first status and ignores later ones, where SetResult would throw.
        void OnStatus(object? sender, ConnectionStatusEventArgs args) => status.TrySetResult(args);

        // Subscribed before connecting, because the status may be raised before ConnectAsync
        // returns.
        client.ConnectionStatusChanged += OnStatus;
        try
        {
            // A refused connection reports no status, so only the time-out ends the second wait.
            await client.ConnectAsync(url, authToken).WaitAsync(timeout);
            var (isConnected, reason) = await status.Task.WaitAsync(timeout);
            if (!isConnected)
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {reason}");

            Logger.Info("ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Logger.Error("ConnectInternalAsync: Exception: " + failure.Message);
            throw;
        }
        finally
        {
            // The client outlives the attempt, so handlers would pile up without this.
            client.ConnectionStatusChanged -= OnStatus;
        }
    }

    private ChatClient InitializeWebSocket()
    {
        Logger.Info("ConnectAsync: Not initialized, initializing now");
        Logger.Info("Initialize called");
        Logger.Info("Creating WebSocket client instance...");
        var transport = new ChatWebSocketClient();
        transport.OnError += message => Logger.Error("Native WebSocket error: " + message);

        Logger.Info("Creating ChatClient instance...");
        var client = new ChatClient(transport);
        // Subscribed once per client, which is why the client is reused: it carries the
        // reconnection with it.
        client.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
        client.ErrorOccurred += (_, error) =>
            Logger.Error($"ChatClient Error: {error.Title} - {error.Message}. Current State: {State}");
        Logger.Info("Initialized successfully");
        return client;
    }

    private Task<bool> ConnectAsLocalPlayer(ChatClient client)
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        if (string.IsNullOrEmpty(socialId))
        {
            Logger.Error("ConnectAsync: Player social ID is empty.");
            throw new ConnectionException("Player social ID is empty for ConnectAsync.");
        }

        var token = JwtHelper.ForCurrentUser();
        var address = SocialEndpoints.Current.ChatEp + "/ws/kelvo";
        // Logged before the query is added, so this line holds neither the social ID nor the
        // token. Keep that order.
        Logger.Info("Connecting to WebSocket: " + address);
        // Escaping keeps an ID such as "a&b" from splitting the query: it is sent as "a%26b".
        return Connect(client, $"{address}?social_id={Uri.EscapeDataString(socialId)}&token={token}", token, socialId);
    }

    private async Task<bool> Connect(ChatClient client, string url, string token, string socialId)
    {
        using var timeout = new GameTimeout(ConnectSeconds);
        var isConnected = false;
        try
        {
            await ConnectInternalAsync(client, url, token, timeout.Token);
            // The status is a past event. The socket may have closed again since, so the present
            // state decides.
            if (!IsOpen)
            {
                Logger.Error($"ConnectAsync: ConnectInternalAsync completed but state is {State}.");
                return false;
            }

            Logger.Info("ConnectAsync: Connection successful.");
            // Set before joining, so an ordinary error in the join is logged but the result is
            // still true: the connection itself stands.
            isConnected = true;
            await client.JoinChannelAsync(OmbrixChat.PersonalChannel(socialId));
        }
        catch (OperationCanceledException)
        {
            Logger.Error("ConnectAsync: Connection attempt timed out.");
            await client.DisconnectAsync(); // A handshake left hanging would make every later connect a no-op.
        }
        catch (Exception failure)
        {
            Logger.Error($"ConnectAsync: Error during connection attempt: {failure.Message} - {failure.StackTrace}");
        }

        return isConnected;
    }
}
