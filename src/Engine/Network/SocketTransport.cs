using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace TrigLoom.Engine;

/// <summary>Real HTTP. Every name under ".localhost" is this machine, whatever the system's resolver says.</summary>
/// <param name="checkCertificate">Takes the place of the system's trust, for a server of a test's own.</param>
internal sealed class SocketTransport(RemoteCertificateValidationCallback? checkCertificate = null) : IHttpTransport, IDisposable
{
    private const int MaxBodyBytes = 16 * 1024 * 1024;
    private const int MaxRedirects = 5;
    private const int FirstErrorStatus = 400;

    private readonly Lazy<HttpClient> _client =
        new(() => new HttpClient(NewHandler(checkCertificate)) { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken aborted)
    {
        try
        {
            var address = new Uri(request.Url);
            for (var redirects = 0; ; redirects++)
            {
                using var message = MessageFor(request, address);
                using var response = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, aborted);
                var mayFollow = request is { FollowsRedirects: true, Method: "GET" } && redirects < MaxRedirects;
                if (!mayFollow || (int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } location)
                    return await ReadAsync(response, aborted);

                address = new Uri(address, location);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Addresses come from outside, and a bad one can fail in more ways than a list would hold.
            return HttpAnswer.NoConnection(exception.Message);
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private static SocketsHttpHandler NewHandler(RemoteCertificateValidationCallback? checkCertificate) => new()
    {
        AllowAutoRedirect = false,
        UseProxy = false,
        UseCookies = false,
        ConnectCallback = ConnectAsync,
        PlaintextStreamFilter = static (context, _) => ValueTask.FromResult<Stream>(
            context.NegotiatedHttpVersion.Major == 1 ? new WideStatusStream(context.PlaintextStream) : context.PlaintextStream),
        SslOptions = { RemoteCertificateValidationCallback = checkCertificate },
    };

    private static HttpRequestMessage MessageFor(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is not null) message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    private static async Task<HttpAnswer> ReadAsync(HttpResponseMessage response, CancellationToken aborted)
    {
        var status = WideStatusStream.StatusOf(response);
        try
        {
            await response.Content.LoadIntoBufferAsync(MaxBodyBytes, aborted);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new HttpAnswer(HttpOutcome.DataError, status, exception.Message);
        }

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        if (status != (int)response.StatusCode) headers.Remove(WideStatusStream.StatusHeader);

        var answer = status < FirstErrorStatus
            ? new HttpAnswer(HttpOutcome.Success, status)
            : new HttpAnswer(HttpOutcome.ProtocolError, status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        return answer with { Body = await response.Content.ReadAsByteArrayAsync(aborted), Headers = headers };
    }

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken aborted)
    {
        var target = context.DnsEndPoint;
        var isLocal = target.Host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(isLocal ? new IPEndPoint(IPAddress.Loopback, target.Port) : target, aborted);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
