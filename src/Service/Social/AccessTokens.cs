using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace TrigLoom.Service;

/// <summary>Checks the signed tokens that the chat and the report page are opened with.</summary>
internal sealed class AccessTokens(Backend backend)
{
    /// <summary>Null unless this game signed the token and it has not expired.</summary>
    public string? UserOf(string token)
    {
        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(backend.Credentials.Key),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidIssuer = backend.Credentials.GameId,
            ValidateAudience = false,
            LifetimeValidator = (_, expires, _, _) => expires > backend.Clock.UtcNow,
            CryptoProviderFactory = new CryptoProviderFactory { CacheSignatureProviders = false },
        };

        // With the key at hand there is nothing to wait for.
        var result = new JsonWebTokenHandler().ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
        return result.IsValid ? ((JsonWebToken)result.SecurityToken).Subject : null;
    }
}
