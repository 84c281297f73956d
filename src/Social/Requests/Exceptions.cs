namespace OmbrixSocial;

/// <summary>The base of the team and chat failures.</summary>
public class OmbrixSocialException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>A team request failed. Code, status and body are the server's, where it refused this very request.</summary>
public sealed class TeamOperationException(string message, Exception? inner = null) : OmbrixSocialException(message, inner)
{
    public TeamOperationException(string message, long errorCode, long httpStatus, string? body) : this(message) =>
        (ErrorCode, HttpStatus, Body) = (errorCode, httpStatus, body);

    public long ErrorCode { get; }

    public long HttpStatus { get; }

    public string? Body { get; }
}

/// <summary>The chat could not connect.</summary>
public sealed class ConnectionException(string message, Exception? inner = null) : OmbrixSocialException(message, inner);

/// <summary>A chat operation failed.</summary>
public sealed class ChatOperationException(string message, Exception? inner = null) : OmbrixSocialException(message, inner);

/// <summary>An inbox request failed; the inner exception tells why.</summary>
public sealed class InboxOperationException(string message, Exception? inner = null) : Exception(message, inner);
