/*
 * Keeps the local player joined to their own chat channel and turns two kinds of message there
 * into team events. InitializeAsync replaces the current manager when the social id has changed,
 * hooks the chat's events and sends the join. If the chat is not open yet, or drops later,
 * HandleConnectionStatusChanged sends the join on the next connected event. Dispose unhooks the
 * same two handlers, so it must run before another manager takes the place in Instance.
 */
namespace OmbrixSocial;

/// <summary>Turns a kick or an accepted join request, told on the player's own channel, into the team events.</summary>
public sealed class PersonalNotificationManager
{
    private static readonly TaggedLog Logger = new("PersonalNotificationManager");
    private static readonly AppLocal<PersonalNotificationManager?> Instance = new();

    private readonly string _personalChannelId;
    private readonly string _socialId;
    private bool _isInitialized;
    private bool _isConnecting;

    private PersonalNotificationManager(string socialId)
    {
        (_socialId, _personalChannelId) = (socialId, OmbrixChat.PersonalChannel(socialId));
        OmbrixChat.Client!.MessageCreated += HandlePersonalMessage;
        OmbrixChat.OnConnectionStatusChanged += HandleConnectionStatusChanged;
        Logger.Info("Created for user: " + socialId);
    }

    /// <summary>The chat must have been asked to connect first.</summary>
    public static async Task InitializeAsync()
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        if (string.IsNullOrEmpty(socialId))
        {
            Logger.Info("No social ID available");
            return;
        }

        // Same player: the manager stays with its handlers, and no second join goes out.
        if (Instance.Value?._socialId == socialId) return;

        // The old handlers go first; left in place, they would still raise team events for the
        // former player's channel.
        Dispose();
        var manager = Instance.Value = new PersonalNotificationManager(socialId);
        await manager.ConnectToPersonalChannel();
    }

    public static void Dispose()
    {
        if (Instance.Value is not { } manager) return;

        OmbrixChat.Client!.MessageCreated -= manager.HandlePersonalMessage;
        OmbrixChat.OnConnectionStatusChanged -= manager.HandleConnectionStatusChanged;
        Instance.Value = null;
        Logger.Info("Disposed");
    }

    private async Task ConnectToPersonalChannel()
    {
        if (_isConnecting) return;
        if (!OmbrixChat.IsOpen)
        {
            Logger.Info("OmbrixChat not connected, will retry on connection");
            return;
        }

        // Set during the await, so a status event that arrives meanwhile does not send a second
        // join.
        _isConnecting = true;
        // A failed join leaves this false, so the next connected event tries again.
        _isInitialized = await Logger.Succeeds(
            "Failed to connect: ", () => OmbrixChat.Client!.JoinChannelAsync(_personalChannelId));
        _isConnecting = false;
        if (_isInitialized) Logger.Info("Connected to personal channel: " + _personalChannelId);
    }

    private void HandleConnectionStatusChanged(bool isConnected)
    {
        if (!isConnected)
        {
            _isInitialized = false;
            Logger.Info("OmbrixChat disconnected");
        }
        else if (!_isInitialized)
        {
            Logger.Info("OmbrixChat reconnected, reconnecting personal channel");
            ConnectToPersonalChannel().Forget();
        }
    }

    private void HandlePersonalMessage(object? sender, MessageCreatedEventArgs args)
    {
        // MessageCreated is raised for every channel, and the team's chat has kick messages too,
        // so those from elsewhere must be passed over.
        if (args.ChannelId != _personalChannelId) return;

        switch (args.Message.Kind)
        {
            case "kick":
                Logger.Info("Received kick notification");
                TeamService.TriggerDispose();
                TeamService.TriggerPlayerKicked();
                break;
            case "join_accept":
                Logger.Info("Received join_accept notification");
                TeamService.TriggerTeamJoined();
                break;
        }
    }
}
