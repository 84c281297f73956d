/*
 * Carries an error status as an exception from any depth of a handler up to the routes, which
 * catch it and send its Reply.
 */
using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>Ends a request with an error status and undoes what it had stored.</summary>
internal sealed class Refusal(int status, string reason, int? errorCode = null) : Exception(reason)
{
    /// <summary>
    /// Without a code of its own the status is repeated in the body: NotFound gives error_code 404.
    /// </summary>
    public Reply Reply => Reply.Json(status, Wire.Write(new { ErrorCode = errorCode ?? status, Msg = Message }));

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized(string reason) => new(StatusCodes.Status401Unauthorized, reason);

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);
}
