/*
 * Assembles the server on the held port and takes it down again. Start builds the host, puts
 * Receive ahead of routing and maps the endpoints on a Backend that outlives the server. Each
 * request is read, logged and passed to the faults, which are handed the rest of the pipeline.
 * Stop takes the task that Start returned, whether or not it succeeded.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TrigLoom.Service;

/// <summary>Builds the web server: every request is logged, meets the scripted faults, and then goes to its endpoint.</summary>
internal static class WebServer
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, or 1 MiB.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    public static async Task<WebApplication> Start(HeldPort port, Backend backend, Faults faults, RequestLog log)
    {
        try
        {
            var server = Build(port);
            server.UseWebSockets();
            server.Use((context, next) => Receive(context, next, backend, faults, log));
            // Called explicitly after Receive, since WebApplication would otherwise put routing
            // first. Receive also has to run before the endpoints because they require the
            // ReceivedRequest it sets.
            server.UseRouting();
            MapEndpoints(new Routes(server, backend), backend);
            await server.StartAsync();
            return server;
        }
        catch (Exception error)
        {
            backend.Report(error);
            port.Refuse(); // Or callers would wait in the backlog for ever.
            throw;
        }
    }

    public static async Task Stop(Task<WebApplication> starting)
    {
        // Waits out a start still under way without rethrowing its failure, which Start has
        // already reported. The cast is needed because SuppressThrowing is not supported on a Task
        // with a result.
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!starting.IsCompletedSuccessfully) return;

        await using var server = await starting;
        // A token cancelled beforehand skips the graceful wait, so open connections and held
        // requests cannot delay the stop.
        await server.StopAsync(new CancellationToken(canceled: true));
    }

    private static void MapEndpoints(Routes routes, Backend backend)
    {
        // One Users is shared by the endpoints that need it; these objects are built anew on each
        // start, so what must survive a stop belongs in Backend.
        var users = new Users(backend);
        new OpenEndpoints(backend, users).Map(routes);
        new RecordEndpoints(backend).Map(routes);
        new PurchaseEndpoints(backend).Map(routes);
        new CloudSaveEndpoints(backend, users).Map(routes);
        new OfferEndpoints(backend).Map(routes);
        new WebShopEndpoints(backend, users).Map(routes);
        new ContentEndpoints(backend).Map(routes);
        MapSocialEndpoints(routes, backend, new Community(backend, users, routes));
    }

    private static void MapSocialEndpoints(Routes routes, Backend backend, Community community)
    {
        var chat = new ChatLog(backend, community);
        var tokens = new AccessTokens(backend);
        new PlayerEndpoints(community).Map();
        new LeaderboardEndpoints(community).Map();
        new TournamentEndpoints(community, backend.Database).Map();
        new TeamEndpoints(community, chat).Map();
        new StatEndpoints(community).Map();
        new CoopEndpoints(community).Map();
        new WarEndpoints(community).Map();
        new ReportEndpoints(tokens).Map(routes);
        new ChatEndpoints(backend, community, chat, tokens).Map(routes);
    }

    private static WebApplication Build(HeldPort port)
    {
        // The empty builder brings no server, routing or console lifetime, so each needed piece is
        // added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>().AddSingleton(port.ForServer());
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            // Nothing is bound here: the port's own listener factory ignores the end point and
            // accepts from the socket already held.
            kestrel.Listen(port.EndPoint);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        return builder.Build();
    }

    private static async Task Receive(HttpContext context, RequestDelegate next, Backend backend, Faults faults, RequestLog log)
    {
        var request = await ReceivedRequest.Read(context);
        context.Features.Set(request);
        // Runs just before the headers go out, when the status is final. The date comes from the
        // service's clock, which is how the game learns the time.
        context.Response.OnStarting(() =>
        {
            context.Response.Headers.Date = backend.Clock.UtcNow.ToString("r");
            // A dropped or aborted request gets no status in the log, as its caller saw no answer.
            if (!request.IsDropped && !context.RequestAborted.IsCancellationRequested)
                request.Status = context.Response.StatusCode;
            return Task.CompletedTask;
        });
        // Logged before the faults, so a request shows up while it is still being held.
        log.Add(request);
        await faults.Apply(context, request, next);
    }

    /// <summary>The service is a guest in its process: Ctrl+C and the like are for whoever started it.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
