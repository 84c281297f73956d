/*
 * Holds a finished answer as status and bytes, so that it is fully serialized before anything is
 * sent. Handlers return either a Reply or a plain record, and Of brings both to one form for Send
 * to write.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>An answer other than 200 with a JSON record, which endpoints give by returning the record itself.</summary>
internal sealed record Reply(int Status, byte[] Body, string? ContentType = null)
{
    public static readonly Reply Ok = Json(StatusCodes.Status200OK, "{}");
    /// <summary>
    /// A body of four characters, unlike NoContent, which has none.
    /// </summary>
    public static readonly Reply Null = Json(StatusCodes.Status200OK, "null");
    public static readonly Reply NoContent = new(StatusCodes.Status204NoContent, []);

    private string? Location { get; init; }

    public static Reply SeeOther(string address) => new(StatusCodes.Status303SeeOther, []) { Location = address };

    /// <summary>
    /// A Reply passes through unchanged; anything else is serialized as a 200.
    /// </summary>
    public static Reply Of(object answer) => answer as Reply ?? Json(StatusCodes.Status200OK, Wire.Write(answer));

    public static Reply Json(int status, string json) => new(status, Encoding.UTF8.GetBytes(json), "application/json");

    public static Reply Page(string html) =>
        new(StatusCodes.Status200OK, Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8");

    public async Task Send(HttpResponse response)
    {
        response.StatusCode = Status;
        // Headers must be set before the first body byte goes out.
        if (Location is not null) response.Headers.Location = Location;
        if (Body.Length == 0) return;

        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        await response.Body.WriteAsync(Body);
    }
}
