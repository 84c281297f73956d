using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TrigLoom.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public HttpTests() => _server.Start();

    private string Address => $"http://shop.localhost:{((IPEndPoint)_server.LocalEndpoint).Port}/";

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", HttpOutcome.Success, 200, "hi")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", HttpOutcome.ProtocolError, 404, "no")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", HttpOutcome.DataError, 200, "")]
    [InlineData("garbage\r\n\r\n", HttpOutcome.ConnectionError, 0, "")]
    public void The_virtual_clock_waits_one_frame_for_any_answer(string reply, HttpOutcome outcome, long status, string text)
    {
        var asked = "";
        new Thread(() =>
        {
            using var client = _server.AcceptSocket();
            var buffer = new byte[4096];
            while (!asked.EndsWith("{}")) asked += Encoding.UTF8.GetString(buffer, 0, client.Receive(buffer));
            Thread.Sleep(50);
            client.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + reply));
        }).Start();

        var call =
            Http.Send(new HttpRequest(Address) { Method = "PUT", Body = "{}", Headers = [("Content-Type", "application/json")] });
        _app.Step();

        Assert.Equal((outcome, status, text), (call.Outcome, call.Status, call.Text));
        Assert.Contains("\r\nContent-Type: application/json\r\n", asked);
    }

    [Fact]
    public void A_held_request_lets_the_clock_run_and_times_out_in_real_seconds()
    {
        Http.Gateway.IsHeldByServer = _ => true;
        Time.Scale = 0;
        var call = Http.Send(new HttpRequest(Address) { TimeoutSeconds = 2 });

        Assert.Equal(2, _app.RunUntil(() => call.IsDone), 1);
        Assert.Equal(HttpOutcome.ConnectionError, call.Outcome);
    }

    [Fact]
    public void Closing_hands_the_last_answers_to_their_routines()
    {
        var isAnswered = false;
        _app.App.FocusChanged += _ => Timers.After(Http.Get("not an address").Finished, () => isAnswered = true);

        _app.App.Close();
        Assert.True(isAnswered);
    }
}
