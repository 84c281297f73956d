namespace TrigLoom.Engine;

/// <summary>Carries a request to a server, off the main thread. Every failure is an answer, never an exception.</summary>
public interface IHttpTransport
{
    Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken aborted);
}
