using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace OmbrixSocial;

/// <summary>
/// Makes the signed token by which the chat and the report page know the game and the user. It must never be logged.
/// </summary>
public static class JwtHelper
{
    private const long LifetimeSeconds = 360 * 24 * 60 * 60;

    public static string GenerateJwtToken(string ombrixId, string gameId, string gameSecret, string? socialId = null)
    {
        ArgumentNullException.ThrowIfNull(ombrixId);
        ArgumentNullException.ThrowIfNull(gameId);
        ArgumentNullException.ThrowIfNull(gameSecret);

        var now = Time.UnixMilliseconds / 1000;
        var claims = new
        {
            sub = ombrixId,
            iss = gameId,
            iat = now,
            exp = now + LifetimeSeconds,
            social_id = socialId is "" ? null : socialId,
        };
        var input = $"{Segment(new { alg = "HS256", typ = "JWT" })}.{Segment(claims)}";
        return $"{input}.{CreateSignature(input, gameSecret)}";
    }

    internal static string ForCurrentUser(string? socialId = null)
    {
        var core = OmbrixCore.Required;
        return GenerateJwtToken(core.userId, core.gameID, core.gameSecret, socialId);
    }

    private static string Segment(object members) =>
        Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json.Write(members, Json.WithoutNulls)));

    // The servers take the secret's hex text as the key, undecoded.
    private static string CreateSignature(string input, string secret) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(input)));
}
