/*
 * Holds the shared manager for the player's current team and ties it to the chat client's events.
 * GetCurrentTeamChatAsync lets one caller in at a time, connects the chat, looks up the team,
 * disposes of a manager made for another team and joins the channel. The constructor subscribes to
 * the client, and Dispose undoes that. The connection handlers and the join report through
 * SetAvailable, whose _isInitialized flag, together with OmbrixChat.IsOpen, decides whether
 * RequireConnection lets an operation through.
 */
namespace OmbrixSocial;

/// <summary>
/// The chat of the local player's team. Failures arrive through <see cref="OnChatError"/>, with a title and a text.
/// </summary>
public sealed partial class TeamChatManager
{
    private const string ConnectionError = "Connection Error";

    private static readonly TaggedLog Logger = new("TeamChatManager");
    private static readonly AppLocal<TeamChatManager?> Instance = new();
    private static readonly AppLocal<bool> IsInitializing = new();

    /// <summary>
    /// Read once, when the manager is built, so the chat must have its client by then; FindOrCreate
    /// sees to that by connecting first.
    /// </summary>
    private readonly ChatClient _client = OmbrixChat.Client!;
    private readonly string _socialId = Social.Instance.GetPlayer().socialId ?? "";
    private readonly string _teamId;
    private readonly string _channelId;
    private readonly TaggedLog _channelLog;
    private bool _isInitialized;
    private bool _isInitializingChannel;

    /// <summary>
    /// The subscriptions match the removals in Dispose one for one, so an event added here has to
    /// be removed there as well. A team ID of 42 gives the channel ID team_42.
    /// </summary>
    private TeamChatManager(string teamId)
    {
        (_teamId, _channelId) = (teamId, "team_" + teamId);
        _channelLog = new TaggedLog(_channelId);
        Logger.Info("Initializing team chat for team " + teamId);
        _client.ConnectionStatusChanged += HandleClientStatus;
        _client.ErrorOccurred += HandleClientError;
        _client.RequestDenied += HandleRequestDenied;
        _client.MessageCreated += HandleMessageCreated;
        _client.MessageUpdated += HandleMessageUpdated;
        _client.MessageDeleted += HandleMessageDeleted;
        OmbrixChat.OnConnectionStatusChanged += HandleChatStatus;
        TeamService.OnDispose += Dispose;
    }

    public event Action<bool>? OnChatAvailableStatusChanged;

    public event Action<string, string>? OnChatError;

    /// <summary>Null for a player without a team, and on failure.</summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        while (IsInitializing.Value) await FrameTasks.For(Wait.NextFrame);

        // No await lies between the end of the wait and this line, so callers resumed one after
        // another on the same thread cannot both pass. The reset below is not in a finally and
        // therefore relies on OrElse turning a failure into null.
        IsInitializing.Value = true;
        var manager = await Logger.OrElse("Error in GetCurrentTeamChatAsync: ", FindOrCreate, null);
        IsInitializing.Value = false;
        return manager;
    }

    private static async Task<TeamChatManager?> FindOrCreate()
    {
        if (!OmbrixChat.IsInitialized) await OmbrixChat.ConnectAsync();
        await PersonalNotificationManager.InitializeAsync();

        var teamId = await TeamManager.GetMyTeamId();
        if (teamId.Length == 0)
        {
            Logger.Info("Player is not in a team");
            return null;
        }

        // A manager that is merely replaced would stay subscribed, and raise every member event a second time.
        if (Instance.Value?._teamId != teamId) Instance.Value?.Dispose();
        // Dispose empties Instance, so after a change of team a new manager is built here, while
        // an unchanged team gets the existing one back.
        var manager = Instance.Value ??= new TeamChatManager(teamId);
        // A manager whose join failed stays in Instance with the flag unset, so the next call
        // tries again here. InitializeChannelAsync reports a failed join through events, and the
        // caller still receives the manager.
        if (!manager._isInitialized) await Logger.Throwing("Error creating team chat manager: ", manager.InitializeChannelAsync);
        return manager;
    }

    private void Dispose()
    {
        // Compared first, so that a manager which is no longer the current one cannot empty the
        // slot of its successor.
        if (Instance.Value == this) Instance.Value = null;
        _client.ConnectionStatusChanged -= HandleClientStatus;
        _client.ErrorOccurred -= HandleClientError;
        _client.RequestDenied -= HandleRequestDenied;
        _client.MessageCreated -= HandleMessageCreated;
        _client.MessageUpdated -= HandleMessageUpdated;
        _client.MessageDeleted -= HandleMessageDeleted;
        OmbrixChat.OnConnectionStatusChanged -= HandleChatStatus;
        TeamService.OnDispose -= Dispose;
        _messages.Clear();
        _helpedMessageIds.Clear();
        _claimedMessageIds.Clear();
        _isInitialized = false;
    }

    private async Task InitializeChannelAsync()
    {
        // A status change can ask for the channel while an earlier join is still awaited; the
        // second request ends here instead of joining twice.
        if (_isInitializingChannel)
        {
            _channelLog.Info($"Channel initialization for {_channelId} already in progress.");
            return;
        }

        _isInitializingChannel = true;
        try
        {
            if (OmbrixChat.IsOpen) await JoinChannel();
            else ReportNotOpen();
        }
        catch (Exception failure)
        {
            SetAvailable(false);
            OnChatError?.Invoke(
                "Initialization Error", $"Failed to connect to chat channel {_channelId}. Reason: {failure.Message}");
            _channelLog.Error($"Failed to send 'connect' for channel {_channelId}: {failure.Message}");
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    private async Task JoinChannel()
    {
        _channelLog.Info($"Attempting to send 'connect' for channel: {_channelId}.");
        await _client.JoinChannelAsync(_channelId);
        SetAvailable(true);
        _channelLog.Info($"Channel 'connect' sent successfully for {_channelId}. Marked as initialized.");
    }

    private void ReportNotOpen()
    {
        SetAvailable(false);
        OnChatError?.Invoke(ConnectionError, "Chat service not connected for channel initialization.");
        _channelLog.Info($"Cannot initialize channel {_channelId}, OmbrixChat is not open. State: {OmbrixChat.ConnectionState}");
    }

    /// <summary>
    /// Raises the event on every call, even when the value stays the same, so subscribers must cope
    /// with repeats.
    /// </summary>
    private void SetAvailable(bool isAvailable)
    {
        _isInitialized = isAvailable;
        OnChatAvailableStatusChanged?.Invoke(isAvailable);
    }

    private bool RequireConnection()
    {
        if (_isInitialized && OmbrixChat.IsOpen) return true;

        OnChatError?.Invoke(ConnectionError, "Not connected to chat");
        return false;
    }

    private void HandleChatStatus(bool isConnected)
    {
        var subject = $"OmbrixChat {(isConnected ? "connected" : "disconnected")}. TeamChatManager (channel: {_channelId})";
        // A connection without a joined channel leads to a join, and the join itself reports
        // availability. The remaining cases fall through and report the connection state directly.
        if (isConnected && !_isInitialized)
        {
            _channelLog.Info($"{subject} is not initialized. Attempting to initialize channel.");
            InitializeChannelAsync().Forget();
            return;
        }

        // Worked out before SetAvailable overwrites the flag: a disconnect while the flag is true
        // logs "marked as not initialized", and a second disconnect logs "was already not
        // initialized".
        var outcome = isConnected ? "was already initialized"
            : _isInitialized ? "marked as not initialized"
            : "was already not initialized";
        SetAvailable(isConnected);
        _channelLog.Info($"{subject} {outcome}.");
    }

    /// <summary>
    /// A connected client does not make an unjoined channel available: connected with the flag
    /// unset still gives false. A disconnect clears the flag, which lets a later
    /// HandleChatStatus(true) join again.
    /// </summary>
    private void HandleClientStatus(object? sender, ConnectionStatusEventArgs args) =>
        SetAvailable(args.IsConnected && _isInitialized);

    private void HandleClientError(object? sender, ErrorEventArgs args) => OnChatError?.Invoke(args.Title, args.Message);

    private void HandleRequestDenied(object? sender, RequestDeniedEventArgs args)
    {
        // Denials that concern another channel are ignored here, and a missing reason becomes an
        // empty text.
        if (args.ChannelId == _channelId) OnChatError?.Invoke("Request Denied", args.DenialInfo.Reason ?? "");
    }
}
