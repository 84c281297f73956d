using System.Text;

namespace TrigLoom.Service;

/// <summary>
/// The addresses that one checkout's pages link to. The shop, its payment platform and the wallet are this one service under
/// different host names, because the game tells them apart by host.
/// </summary>
internal sealed class CheckoutVisit(Call call, string serviceAddress)
{
    // What the pages read of their address, handed on from page to page so that the sheet comes back as it was.
    private static readonly string[] CarriedKeys = ["code", "webview_type", "hide_header", "full_height"];

    private readonly string _query = "?" + string.Join(
        "&", CarriedKeys.Where(key => call.Query(key) != "").Select(key => $"{key}={Uri.EscapeDataString(call.Query(key))}"));

    public string Pay => CheckoutPages.PayPath + _query;

    public string Terms => At("payments", "/terms");

    public string Help => At("help.payments", "/help");

    /// <summary>The wallet's checkout, by way of the payment platform's redirect.</summary>
    public string Wallet
    {
        get
        {
            var target = Convert.ToBase64String(Encoding.UTF8.GetBytes(At("wallet", CheckoutPages.WalletPath + _query)));
            return At("payments", "/pages/redirect?url=" + Uri.EscapeDataString(target));
        }
    }

    public string PayFromWallet => Pay + "&via=wallet";

    /// <summary>From the wallet, forward to the checkout sheet again.</summary>
    public string BackToShop => At("shop", CheckoutPages.SheetPath + _query);

    /// <summary>The new checkout is a sheet along the bottom of the screen, unless it is asked to fill its window.</summary>
    public bool IsSheet => call.Query("webview_type") == "system_v2" && call.Query("full_height") != "true";

    /// <summary>The game puts a toolbar of its own where the page's header would be.</summary>
    public bool HidesHeader => call.Query("hide_header") == "true";

    /// <summary>The wallet ends on the return address; the sheet reloads, and then posts its success.</summary>
    public string AfterPaying =>
        At("shop", call.Query("via") == "wallet" ? CheckoutPages.SuccessPath : CheckoutPages.SheetPath + _query);

    private string At(string site, string path) => $"http://{site}.localhost:{new Uri(serviceAddress).Port}{path}";
}
