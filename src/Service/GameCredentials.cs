using System.Security.Cryptography;
using System.Text;

namespace TrigLoom.Service;

/// <summary>A game's id at the service and the secret that signs its requests.</summary>
public sealed record GameCredentials(string GameId, string GameSecret)
{
    private const int HexDigits = 64;

    public static GameCredentials Create() => new(RandomHex(), RandomHex());

    /// <summary>The hex text itself is the key: it is not decoded.</summary>
    internal byte[] Key => Encoding.UTF8.GetBytes(GameSecret);

    public override string ToString() => nameof(GameCredentials);

    internal bool HasSigned(byte[] body, string? signature)
    {
        var expected = Convert.ToHexStringLower(HMACSHA256.HashData(Key, body));
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(signature ?? ""));
    }

    private static string RandomHex() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
}
