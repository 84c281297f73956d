/*
 * Answers a purchase check from the receipt sent and the scenario's "purchases" section, storing
 * nothing.
 */
using System.Security.Cryptography;
using System.Text;

namespace TrigLoom.Service;

/// <summary>Verifies simulated purchases: any receipt passes, unless the scenario says otherwise.</summary>
internal sealed class PurchaseEndpoints(Backend backend)
{
    private const int TransactionIdBytes = 10;

    public void Map(Routes routes) => routes.Post("/v3/iap/verify", Verify);

    private object Verify(Call call)
    {
        var purchase = call.Read<Purchase>();
        var verdict = backend.Section<Verdict>("purchases");
        // Derived from the receipt alone, so a repeated receipt gets the same id: 10 bytes of the
        // hash give 20 hex digits.
        var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(purchase.Receipt ?? ""))[..TransactionIdBytes]);
        return new
        {
            Verified = verdict.Verified && !string.IsNullOrEmpty(purchase.Receipt),
            UsdPrice = verdict.UsdPrice ?? (purchase.Price > 0 ? purchase.Price : purchase.LocalPrice),
            TransactionId = id,
            OriginalTransactionId = id,
            ServiceTs = backend.Clock.UnixMilliseconds,
        };
    }

    private sealed record Purchase(string? Receipt = null, float Price = 0, float LocalPrice = 0);

    private sealed record Verdict(bool Verified = true, float? UsdPrice = null);
}
