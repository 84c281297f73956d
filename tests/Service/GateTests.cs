/*
 * Checks what the service turns away and with which status: 401 for a wrong game id or signature,
 * 400 for a malformed body, 404 or 405 for a fetch it does not allow, and 500 when its own
 * scenario is at fault. SignedPaths feeds three of the tests, so a path added there is tried with
 * good, badly signed and malformed requests. Requests go through ServiceUnderTest, which supplies
 * the right game id and signature unless a test passes its own.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using static TrigLoom.Service.Tests.ServiceUnderTest;

namespace TrigLoom.Service.Tests;

public sealed class GateTests
{
    private static readonly string[] SignedPaths =
    [
        "/v3/open", "/v4/user", "/health_check", "/v3/event", "/v3/ad_event", "/v3/transaction", "/v3/session", "/v3/monitoring",
        "/v3/tos/accept", "/v3/vppa/accept", "/v3/ccpa/status", "/v3/gdpr/status", "/v3/settings", "/v3/gdpr/pin",
        "/v3/user/iap/status", "/v3/iap/verify", "/v3/event/retrieve", "/v3/storage/download", "/api/v2/collectibles",
        "/api/v2/offers/assets", "/api/v2/offers", "/api/v1/register",
    ];

    /// <summary>
    /// One test case per scenario name, so a scenario added to Scenario.Names is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Scenarios => [.. Scenario.Names];

    [Theory, MemberData(nameof(Scenarios))]
    public async Task Every_scenario_answers_every_path(string scenario)
    {
        using var peer = new ServiceUnderTest(scenario);
        // Faults that a scenario brings along would replace the real answers, so they are taken
        // out first.
        peer.Service.Scenario = peer.Service.Scenario.With("faults", null);

        // The path is part of both tuples so that a failure names the path that caused it.
        foreach (var path in SignedPaths) Assert.Equal(
            (path, 200), (path, (await peer.Post(path, new { accepted = true })).Status));
    }

    [Fact]
    public async Task Every_path_wants_the_game_id_and_the_signature_of_this_very_body()
    {
        using var peer = new ServiceUnderTest();
        var body = Envelope(new { accepted = true });

        foreach (var path in SignedPaths)
        {
            Assert.Equal(401, (await peer.Send(path, body, gameId: "another")).Status);
            Assert.Equal(401, (await peer.Send(path, body, signature: "")).Status);
            Assert.Equal(401, (await peer.Send(path, body, signature: Sign(body, "another secret"))).Status);
            // Signed with the right secret, but for a text with one more space. The JSON means the
            // same, so this shows that the signature covers the exact text.
            Assert.Equal(
                401, (await peer.Send(path, body, signature: Sign(body + " ", peer.Service.Credentials.GameSecret))).Status);
        }
    }

    /// <summary>
    /// The "data" field must be a string that itself holds a JSON object. The rows go from no JSON
    /// at all, through missing, null and unquoted data, to a string that holds an array or breaks
    /// off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"data":{"user_id":"a"}}""")]
    [InlineData("""{"data":"[1]"}""")]
    [InlineData("""{"data":"{\"user_id\":"}""")]
    public async Task A_malformed_body_gets_400(string body)
    {
        using var peer = new ServiceUnderTest();

        foreach (var path in SignedPaths.Except(["/health_check"])) Assert.Equal(
            (path, 400), (path, (await peer.Send(path, body)).Status));
    }

    /// <summary>
    /// The encoded rows decode to ../plain.json and ..\plain.json, which would climb out of the
    /// folder; the star must not match a file. The last path exists but does not take GET, hence
    /// 405 and not 404.
    /// </summary>
    [Theory]
    [InlineData("/files/terms.html", 200)]
    [InlineData("/files/..%2Fplain.json", 404)]
    [InlineData("/files/%2e%2e%5cplain.json", 404)]
    [InlineData("/files/*", 404)]
    [InlineData("/v3/open", 405)]
    public async Task Only_the_files_meant_for_it_can_be_fetched(string path, int status)
    {
        using var peer = new ServiceUnderTest();

        Assert.Equal(status, (int)(await peer.Get(path)).StatusCode);
    }

    [Fact]
    public async Task A_broken_scenario_is_the_fault_of_the_service_and_not_of_the_caller()
    {
        using var peer = new ServiceUnderTest();
        // The change is accepted as it stands; the text "five" causes trouble when an endpoint
        // needs the version as a number.
        peer.Service.Change("""{"storage": {"version": "five"}}""");

        Assert.Equal(500, (await peer.Post("/v3/storage/download")).Status);
        // The caller sees just the status, while the cause is kept in Failures and names the
        // section of the scenario to look at.
        Assert.True(peer.Failures.TryDequeue(out var failure));
        Assert.Contains("storage", failure.Message);
    }

    [Fact]
    public async Task Only_this_machine_can_reach_the_service()
    {
        using var peer = new ServiceUnderTest();
        // Collects this machine's own IPv4 addresses on active network cards, loopback left out.
        // If there are none, the loop below has nothing to try.
        var outward = NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus == OperationalStatus.Up)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses).Select(unicast => unicast.Address)
            .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));

        // Proves that the port is open on loopback, so that a refusal below is due to the address.
        using (var near = new TcpClient()) await near.ConnectAsync(IPAddress.Loopback, peer.Service.Port);
        foreach (var address in outward)
        {
            using var far = new TcpClient();
            await Assert.ThrowsAsync<SocketException>(() => far.ConnectAsync(address, peer.Service.Port));
        }
    }
}
