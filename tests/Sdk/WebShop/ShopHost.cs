using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

/// <summary>Plays the game that the web shop lacks: it starts the client and notes all that the client tells it.</summary>
internal sealed class ShopHost
{
    public ShopHost(TestGame game)
    {
        game.App.Stage.Define(1, _ => { }); // The shop needs the SDK, and none of the game.
        Game = game.Start();
        game.RunUntil(() => OmbrixCore.Instance!.sdkIsReady);
        OmbrixPayments.OnCheckoutReady = () => Calls.Add("ready");
        OmbrixPayments.Initialize(Products.AddRange, Pending.Add, Errors.Add);
    }

    public TestGame Game { get; }

    public List<OmbrixProduct> Products { get; } = [];

    public List<OmbrixPayment> Pending { get; } = [];

    public List<OmbrixPaymentsError> Errors { get; } = [];

    public List<string> Calls { get; } = [];

    public static SimulatedWebView? Checkout => Scenes.FindNode(nameof(OmbrixCheckoutWebView))?.InChildren<SimulatedWebView>();

    public static SimulatedWebView? Overlay => Scenes.FindNode(nameof(OmbrixWebView))?.InChildren<SimulatedWebView>();

    public static ShopHost Launch(params (string Key, object Value)[] remote)
    {
        var game = TestGame.Create();
        foreach (var (key, value) in remote) game.Service.Scenario = game.Service.Scenario.WithRemote(key, value);
        return new ShopHost(game);
    }

    public void Buy() => OmbrixPayments.PurchaseWeb("money_bag", () => Calls.Add("closed"));

    public void OpenCheckout()
    {
        Buy();
        Game.RunUntil(() => Game.CanTap("Pay now"));
        Game.Run(0.2);
    }

    public OmbrixPayment BuyAndPay()
    {
        OpenCheckout();
        Game.Tap("Pay now");
        Game.RunUntil(() => Pending.Count > 0);
        return Pending[0];
    }

    /// <summary>That parameter of every such event, once all that is queued has been sent.</summary>
    public static List<string?> Reported(TestGame game, string eventName, string parameter)
    {
        game.LeaveFor(TimeSpan.Zero);
        return [.. game.Service.Received.Events(eventName).Select(request => request.Parameter(parameter)?.ToString())];
    }

    public List<string?> Reported(string eventName, string parameter) => Reported(Game, eventName, parameter);
}
