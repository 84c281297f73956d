namespace OmbrixSocial;

/// <summary>The chat's one connection, made as the local player and made again when it is lost.</summary>
public static class OmbrixChat
{
    public static event Action<bool>? OnConnectionStatusChanged
    {
        add => Connection.StatusChanged += value;
        remove => Connection.StatusChanged -= value;
    }

    /// <summary>Null until the first connect.</summary>
    public static ChatClient? Client => Connection.Client;

    public static WebSocketState ConnectionState => Connection.State;

    public static bool IsInitialized => Client is not null;

    public static bool IsAttemptingReconnection => Connection.IsAttemptingReconnection;

    internal static bool IsOpen => ConnectionState == WebSocketState.Open;

    private static ChatConnection Connection => App.State<ChatConnection>();

    /// <summary>Never throws. Gives whether the chat is connected in the end; false at once while another connect runs.</summary>
    public static Task<bool> ConnectAsync() => Connection.ConnectAsync();

    internal static string PersonalChannel(string socialId) => "player_" + socialId;
}
