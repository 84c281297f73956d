namespace OmbrixSocial;

public enum WebSocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}

/// <summary>The chat's channel to the network. Only sending throws; every other failure is an event.</summary>
public interface IWebSocketClient
{
    event Action? OnOpen;

    /// <summary>With the reason; once for each connection that the client did not close itself.</summary>
    event Action<string>? OnClose;

    event Action<string>? OnError;

    /// <summary>With one whole message.</summary>
    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    Task ConnectAsync(string url, Dictionary<string, string>? headers);

    Task CloseAsync();

    Task SendTextAsync(string data);
}
