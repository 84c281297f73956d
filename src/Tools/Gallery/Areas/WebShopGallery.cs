using TrigLoom.Host;
using TrigLoom.Sdk;
using TrigLoom.Service;

namespace TrigLoom.Tools;

/// <summary>The web shop's checkout, which the game itself never opens, in each of its three forms.</summary>
internal sealed class WebShopGallery : IGalleryArea
{
    public string Name => "web-shop";

    public void Photograph(Studio studio)
    {
        Checkout(studio, "sheet", "ds_webview_type", "system_v2", links: ["Terms of sale", "Pay with a wallet"]);
        Checkout(studio, "page", "ds_webview_type", "classic", links: ["Terms of sale", "Pay with a wallet"]);
        Checkout(studio, "custom-tab", "ds_android_use_safe_browsing", true);
        Offline(studio);
        Busy(studio);
    }

    private static void Checkout(Studio studio, string name, string key, object value, params string[] links) => studio.Game(
        name,
        game =>
        {
            game.Service.Scenario = game.Service.Scenario.WithRemote(key, value);
            Buy(game);
            game.Run(1);
            game.Shoot();
            foreach (var link in links)
            {
                game.WaitAndTap(link);
                game.Run(1);
                game.Shoot(link.ToLowerInvariant().Replace(' ', '-'));
                game.Tap("X");
            }
        },
        Plain);

    /// <summary>The network goes as the sheet opens: the page gives way to a notice with a close button.</summary>
    private static void Offline(Studio studio) => studio.Game(
        "sheet-offline",
        game =>
        {
            Buy(game);
            game.RunUntil(() => Scenes.FindNode(nameof(OmbrixCheckoutWebView)) is not null);
            Http.Gateway.IsConnected = false;
            game.Run(2);
            game.Shoot();
        },
        Plain);

    /// <summary>The shop answers with an error page, which the sheet shows with a close button over the dimmed game.</summary>
    private static void Busy(Studio studio) => studio.Game(
        "sheet-busy",
        game =>
        {
            game.Service.Script("/checkout-v3", Fault.Answer(503, "<h1>Busy</h1><p>Try again in a moment.</p>"));
            Buy(game);
            game.RunUntil(() => game.CanTap("X"));
            game.Shoot();
        },
        Plain);

    private static void Buy(GalleryGame game)
    {
        game.App.Start();
        game.Run(3);
        OmbrixPayments.Initialize(null, null, null);
        OmbrixPayments.PurchaseWeb("money_bag", null);
    }

    private static HostOptions Plain(HostOptions options) => options with { Scenario = "plain" };
}
