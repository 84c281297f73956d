/*
 * Checks how a running service is made to misbehave on demand and how it stops and starts again.
 * Script sets a fault for a path, and a delayed or hanging request waits in Held until the clock,
 * the caller, Heal or Stop ends it. Requests arrive on their own time, so a test waits until Held
 * shows them before it takes the next step. The last tests cover the port: a stopped service keeps
 * it, and a second service that wants it moves to another.
 */
using System.Net;
using System.Net.Sockets;
using static TrigLoom.Service.Tests.ServiceUnderTest;

namespace TrigLoom.Service.Tests;

public sealed class ScriptingTests
{
    [Fact]
    public async Task Scripts_win_over_the_scenario_until_they_are_used_up()
    {
        using var peer = new ServiceUnderTest();
        peer.Service.Change("""{"faults": {"/v3/*": {"status": 503}}}""");
        peer.Service.Script("/v3/event", Fault.Answer(201, "garbage"), times: 1);
        // The script added last is used first: the connection is dropped, then 201 is sent, and
        // after that the scenario's 503 is back.
        peer.Service.Script("/v3/event", Fault.Drop, times: 1);

        await Assert.ThrowsAsync<HttpRequestException>(() => peer.Post("/v3/event"));
        Assert.Equal(new Answer(201, "garbage"), await peer.Post("/v3/event"));
        await peer.Post("/v3/event", new { type = "jump", key_int2 = "height", value_int2 = 3 });
        await peer.Post("/v4/user");

        Assert.Equal([0, 201, 503, 200], peer.Service.Received.Select(request => request.Status));
        // The event was answered with 503 and is still found. Its name and value come from the
        // pair key_int2 and value_int2.
        Assert.Equal(3, (int)Assert.Single(peer.Service.Received.Events("jump")).Parameter("height")!);
    }

    [Fact]
    public async Task A_delay_passes_on_the_clock_of_the_service_whatever_the_date()
    {
        using var peer = new ServiceUnderTest();
        var service = peer.Service;
        service.Script("/v2/time", Fault.Delay(5));
        var answer = peer.Get("/v2/time");
        // The delay counts from the arrival of the request, so the clock may not move before the
        // request is held.
        await Until(() => service.Held.Count == 1);

        // Moves the date by a day, which must not release the request: the delay follows elapsed
        // time.
        service.Clock.UtcNow = Noon.AddDays(1);
        service.Clock.AdvanceTo(TimeSpan.FromSeconds(4.99));
        Assert.Single(service.Held);
        service.Clock.AdvanceTo(TimeSpan.FromSeconds(5));
        Assert.Empty(service.Held);
        // The answer carries the date that was set plus the 5 seconds that have passed since.
        Assert.Equal(Noon.AddDays(1).AddSeconds(5), (await answer).Headers.Date);
    }

    [Fact]
    public async Task A_hang_ends_when_the_caller_gives_up_or_the_service_heals_or_stops()
    {
        using var peer = new ServiceUnderTest();
        var service = peer.Service;
        using var patience = new CancellationTokenSource();
        service.Script("/v3/open", Fault.Hang);
        // Both requests hang, even the one with an empty body, so the fault takes hold before the
        // body is checked.
        var (abandoned, late) = (peer.Send("/v3/open", "", cancel: patience.Token), peer.Post("/v3/open"));
        await Until(() => service.Held.Count == 2);

        patience.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => abandoned);
        // The service notices a caller's leaving a little later, hence the wait. The other request
        // must stay held.
        await Until(() => service.Held.Count == 1);
        // Healing lets the held request go on to its normal answer, whereas Stop below breaks the
        // connection.
        service.Heal();
        Assert.Equal(200, (await late).Status);

        service.Script("/v3/open", Fault.Hang);
        var cut = peer.Post("/v3/open");
        await Until(() => service.Held.Count == 1);
        service.Stop();
        await Assert.ThrowsAsync<HttpRequestException>(() => cut);
    }

    [Fact]
    public async Task A_stopped_service_refuses_keeps_its_port_and_comes_back_on_its_address_with_what_it_stored()
    {
        using var peer = new ServiceUnderTest();
        // The version rises in each round, so each save is newer than the stored one. Twenty
        // rounds give a fault of timing more chances to show.
        for (var version = 1; version <= 20; version++)
        {
            await peer.Post("/v3/storage/sync", new { user_id = "ann", version }, "PUT");
            peer.Service.Stop();
            await Assert.ThrowsAsync<HttpRequestException>(() => peer.Get("/"));
            // The port must stay taken while the service is stopped, or another program could get
            // it and the game's address would lead there.
            Assert.Throws<SocketException>(() => ListenOn(peer.Service.Port));

            _ = peer.Service.Start();
            Assert.Equal($"{version}", (await peer.Post("/v3/storage/download", new { user_id = "ann" }))["version"]);
        }

        peer.Service.Stop();
        _ = peer.Service.Start(); // At once, before the stopped service has begun to refuse.
        Assert.Equal(200, (await peer.Post("/v3/open")).Status);
    }

    [Fact]
    public async Task A_port_that_is_taken_gives_way_to_a_free_one()
    {
        using var first = new ServiceUnderTest();
        using var second = new ServiceUnderTest(configure: options => options with { Port = first.Service.Port });

        Assert.NotEqual(first.Service.Port, second.Service.Port);
        Assert.Equal(200, (await second.Post("/v3/open")).Status);
    }

    [Fact]
    public async Task Two_services_that_take_one_port_before_either_starts_each_start_on_a_port_of_its_own()
    {
        // Both services get the same port before either listens on it, so the clash can come to
        // light only when they start.
        var options = new ServiceOptions(GameCredentials.Create(), Scenario.Load("plain"));
        using var first = new LocalService(options);
        using var second = new LocalService(options with { Port = first.Port });

        await Task.WhenAll(first.Start(), second.Start());
        Assert.NotEqual(first.Port, second.Port);
    }

    /// <summary>What another program on this machine does to take the port.</summary>
    private static void ListenOn(int port)
    {
        // Bind or Listen throws if the port is held. Otherwise the socket is closed on return,
        // which leaves the port free again.
        using var other = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        other.Bind(new IPEndPoint(IPAddress.Loopback, port));
        other.Listen();
    }
}
