namespace TrigLoom.Sdk;

/// <summary>A service's answer, with its body parsed into <typeparamref name="T"/>.</summary>
/// <param name="responseCode">The HTTP status; 0 when no answer came.</param>
/// <param name="data">The default when the body is empty.</param>
public sealed record GenericResponse<T>(long responseCode, string? errorMessage, bool isNetworkError, bool isHttpError, T? data)
{
    public GenericResponse(HttpCall request) : this(
        request.Status,
        request.Error,
        request.Outcome == HttpOutcome.ConnectionError,
        request.Outcome == HttpOutcome.ProtocolError,
        typeof(T) == typeof(UnreadBody) ? default : WireJson.Read<T>(request.Text))
    {
    }
}

/// <summary>The answer type of a request for which any body will do.</summary>
public sealed class UnreadBody;

/// <summary>The HTTP statuses to which the SDK gives a meaning of their own.</summary>
public static class ResponseCode
{
    public const long Ok = 200;
    public const long NoContent = 204;
}
