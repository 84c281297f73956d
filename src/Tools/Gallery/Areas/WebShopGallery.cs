using TrigLoom.Sdk;

namespace TrigLoom.Tools;

/// <summary>The web shop's checkout, which the game itself never opens, in each of its three forms.</summary>
internal sealed class WebShopGallery : IGalleryArea
{
    public string Name => "web-shop";

    public void Photograph(Studio studio)
    {
        Checkout(studio, "sheet", "ds_webview_type", "system_v2", links: ["Terms of sale", "Pay with a wallet"]);
        Checkout(studio, "page", "ds_webview_type", "classic");
        Checkout(studio, "custom-tab", "ds_android_use_safe_browsing", true);
    }

    private static void Checkout(Studio studio, string name, string key, object value, params string[] links) => studio.Game(
        name,
        game =>
        {
            game.Service.Scenario = game.Service.Scenario.WithRemote(key, value);
            game.App.Start();
            game.Run(3);
            OmbrixPayments.Initialize(null, null, null);
            OmbrixPayments.PurchaseWeb("money_bag", null);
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
        options => options with { Scenario = "plain" });
}
