/*
 * Checks the HTTP client against real sockets on the local machine, while the app's clock is
 * virtual. A TcpListener plays the server on a second thread and sends raw replies, including
 * malformed ones and four-digit statuses. The test thread sends requests and steps the app until
 * they finish. Serve and its helpers script several replies over kept connections, plain or
 * encrypted, and record which connection carried each. The remaining tests cover held requests and
 * closing the app.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace TrigLoom.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address can read once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public HttpTests() => _server.Start();

    private string Address => $"http://shop.localhost:{((IPEndPoint)_server.LocalEndpoint).Port}/";

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    /// <summary>
    /// A complete reply keeps its status and text even when it is an error. A body cut short, 3
    /// bytes of 9, keeps the status but loses the text, and a reply without a status line counts as
    /// a failed connection with status 0.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", HttpOutcome.Success, 200, "hi")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", HttpOutcome.ProtocolError, 404, "no")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", HttpOutcome.DataError, 200, "")]
    [InlineData("garbage\r\n\r\n", HttpOutcome.ConnectionError, 0, "")]
    [InlineData("4003 Ended\r\nContent-Length: 2\r\n\r\nno", HttpOutcome.ProtocolError, 4003, "no")]
    public void The_virtual_clock_waits_one_frame_for_any_answer(string reply, HttpOutcome outcome, long status, string text)
    {
        var asked = "";
        new Thread(() =>
        {
            using var client = _server.AcceptSocket();
            var buffer = new byte[4096];
            while (!asked.EndsWith("{}")) asked += Encoding.UTF8.GetString(buffer, 0, client.Receive(buffer));
            // Real time passes here while the test takes a single step, so that step has to wait
            // for the answer.
            Thread.Sleep(50);
            client.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + reply));
        }).Start();

        var call =
            Http.Send(new HttpRequest(Address) { Method = "PUT", Body = "{}", Headers = [("Content-Type", "application/json")] });
        _app.Step();

        Assert.Equal((outcome, status, text), (call.Outcome, call.Status, call.Text));
        Assert.Contains("\r\nContent-Type: application/json\r\n", asked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_status_of_four_digits_is_read_as_sent_on_a_kept_connection_which_it_then_closes(bool isSecure)
    {
        using var certificate = isSecure ? SelfSigned() : null;
        // A self-signed certificate fails the usual checks, so this accepts one by its hash.
        // Without encryption both sides are null and compare equal.
        using var transport =
            new SocketTransport((_, sent, _, _) => sent?.GetCertHashString() == certificate?.GetCertHashString());
        Http.Gateway.Transport = transport;
        string[] replies =
        [
            "200 OK\r\nContent-Length: 1\r\n\r\na",
            "200 OK\r\nContent-Length: 1\r\n\r\nb",
            "4003 Tournament has ended\r\nContent-Length: 2\r\nX-Run: 7\r\n\r\n{}",
            "200 OK\r\nContent-Length: 1\r\n\r\nc",
        ];
        var connections = new List<int>();
        new Thread(() => Serve(replies, connections, certificate)) { IsBackground = true }.Start();

        // ToList sends the requests now, one after another; a lazy query would send them again
        // each time it was read.
        var calls = replies.Select(_ => Fetch(isSecure ? Address.Replace("http:", "https:") : Address)).ToList();

        Assert.Equal([200, 200, 4003, 200], calls.Select(call => call.Status));
        Assert.Equal(["a", "b", "{}", "c"], calls.Select(call => call.Text));
        Assert.Equal(
            (HttpOutcome.ProtocolError, "HTTP/1.1 4003 Tournament has ended", "7"),
            (calls[2].Outcome, calls[2].Error, calls[2].Header("X-Run")));
        // The first three replies share connection 0. The client closes it after the 4003, so the
        // last request opens connection 1.
        Assert.Equal([0, 0, 0, 1], connections);
    }

    [Fact]
    public void A_held_request_lets_the_clock_run_and_times_out_in_real_seconds()
    {
        Http.Gateway.IsHeldByServer = _ => true;
        // With scaled time stopped, the time-out can only come from unscaled seconds.
        Time.Scale = 0;
        var call = Http.Send(new HttpRequest(Address) { TimeoutSeconds = 2 });

        // RunUntil gives the seconds that passed, compared here to one decimal place.
        Assert.Equal(2, _app.RunUntil(() => call.IsDone), 1);
        Assert.Equal(HttpOutcome.ConnectionError, call.Outcome);
    }

    [Fact]
    public void Closing_hands_the_last_answers_to_their_routines()
    {
        var isAnswered = false;
        // Closing raises FocusChanged, so this request starts during the shutdown itself, and its
        // routine must still be resumed before Close returns.
        _app.App.FocusChanged += _ => Timers.After(Http.Get("not an address").Finished, () => isAnswered = true);

        _app.App.Close();
        Assert.True(isAnswered);
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=shop.localhost", key, HashAlgorithmName.SHA256);
        // Valid from a day ago until a day ahead, so it is in force whenever the test runs.
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private HttpCall Fetch(string url)
    {
        var call = Http.Get(url);
        _app.RunUntil(() => call.IsDone);
        return call;
    }

    /// <summary>Answers each request with the next reply, on the connections that the client opens one after another.</summary>
    private void Serve(string[] replies, List<int> connections, X509Certificate2? certificate)
    {
        for (var connection = 0; connections.Count < replies.Length; connection++)
        {
            using var client = _server.AcceptTcpClient();
            using var stream = Secured(client.GetStream(), certificate);
            // Sends small writes at once; otherwise the two pieces of a reply could be joined on
            // the way.
            client.NoDelay = true;
            // The count is tested first, since ReadHead would block waiting for a request that
            // never comes after the last reply.
            while (connections.Count < replies.Length && ReadHead(stream))
            {
                // Noted before it goes, since the client may read the whole list as soon as the last reply is in.
                var reply = "HTTP/1.1 " + replies[connections.Count];
                connections.Add(connection);

                // In two pieces, the first ending inside the status.
                stream.Write(Encoding.UTF8.GetBytes(reply[..11]));
                // "HTTP/1.1 " takes 9 characters, so the first piece ends after two digits, such
                // as the 40 of 4003. The pause makes the client read it before the rest arrives.
                Thread.Sleep(20);
                stream.Write(Encoding.UTF8.GetBytes(reply[11..]));
            }
        }
    }

    private static Stream Secured(NetworkStream stream, X509Certificate2? certificate)
    {
        if (certificate is null) return stream;

        var secured = new SslStream(stream);
        secured.AuthenticateAsServer(certificate);
        return secured;
    }

    /// <summary>False when the client has closed the connection.</summary>
    private static bool ReadHead(Stream stream)
    {
        var head = new List<byte>();
        while (!head.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()))
        {
            // Reading single bytes stops exactly at the blank line and takes nothing from a
            // following request. The requests served here are GETs without a body.
            var next = stream.ReadByte();
            if (next < 0) return false;
            head.Add((byte)next);
        }

        return true;
    }
}
