using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace TrigLoom.Service;

/// <summary>Gives the record to answer 200 with, or a <see cref="Reply"/>; or throws a <see cref="Refusal"/>.</summary>
internal delegate object Handler(Call call);

/// <summary>Maps paths to handlers. Handlers run one at a time, each in a transaction of its own.</summary>
internal sealed class Routes(IEndpointRouteBuilder server, Backend backend)
{
    /// <summary>A signed request whose record is JSON text inside an envelope.</summary>
    public void Post(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler, Enveloped);

    /// <inheritdoc cref="Post"/>
    public void Put(string pattern, Handler handler) => Map(HttpMethods.Put, pattern, handler, Enveloped);

    /// <summary>A signed request whose body is the record itself.</summary>
    public void PostBare(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler, Signed);

    /// <summary>An unsigned request.</summary>
    public void Get(string pattern, Handler handler) => Map(HttpMethods.Get, pattern, handler, _ => "{}");

    /// <summary>An unsigned request from a page's form.</summary>
    public void PostForm(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler, _ => "{}");

    /// <summary>An unsigned request whose handler keeps the connection.</summary>
    public void Connect(string pattern, RequestDelegate handler) => server.MapGet(pattern, handler);

    private void Map(string method, string pattern, Handler handler, Func<ReceivedRequest, string> unwrap) =>
        server.MapMethods(pattern, [method], context => Answer(context, handler, unwrap).Send(context.Response));

    private Reply Answer(HttpContext context, Handler handler, Func<ReceivedRequest, string> unwrap)
    {
        try
        {
            var call = new Call(context.Request, unwrap(context.Features.GetRequiredFeature<ReceivedRequest>()));
            return backend.Database.InTransaction(() => Reply.Of(handler(call))); // Records may hold queries yet to run.
        }
        catch (Refusal refusal)
        {
            return refusal.Reply;
        }
        catch (JsonException)
        {
            return Refusal.BadRequest("Malformed body").Reply;
        }
        catch (Exception error)
        {
            backend.Report(error);
            return new Refusal(StatusCodes.Status500InternalServerError, "Internal error").Reply;
        }
    }

    private string Enveloped(ReceivedRequest request) => Wire.Read<Envelope>(Signed(request)).Data;

    // The SDK says "Content-Encoding: gzip" of a body that it does not compress, so the bytes are taken as they are.
    private string Signed(ReceivedRequest request)
    {
        if (request.Header("GameID") != backend.Credentials.GameId) throw Refusal.Unauthorized("Unknown game");
        if (!backend.Credentials.HasSigned(request.Bytes, request.Header("Authorization")))
            throw Refusal.Unauthorized("Bad signature");
        return request.Body;
    }

    private sealed record Envelope(string Data);
}
