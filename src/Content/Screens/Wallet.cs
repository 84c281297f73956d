using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The two counters in the screen's top right corner.</summary>
internal sealed record Wallet(Image Money, Image Tokens)
{
    private const float CoinSize = 96;

    /// <summary>One of the coins that fly to the counter. They are spawned mirrored, which the picture undoes.</summary>
    public static Template Coin { get; } = new("Coin", node =>
        node.AsRect().AddIcon("Icon", Icons.Coin, CoinSize).Node.LocalScale = new Vector3(-1, 1, 1));

    public static Wallet AddTo(Widget screen) => new(
        screen.AddCounter("Money", Icons.Coin, "0", width: 300).At(Align.TopRight, -26, -46),
        screen.AddCounter("Tokens", Icons.Token, "0", width: 230).At(Align.TopRight, -26, -160));

    /// <summary>For the screens that stand in for the HUD, whose manager does not write the counters.</summary>
    public Wallet KeptUpToDate()
    {
        Money.Node.Add(new Refresher(this));
        return this;
    }

    private sealed class Refresher(Wallet wallet) : Component
    {
        protected override void OnEnable()
        {
            EventManager.OnIncomeChange += Refresh;
            EventManager.OnSecondCurrencyChange += Refresh;
            Refresh();
        }

        protected override void OnDisable()
        {
            EventManager.OnIncomeChange -= Refresh;
            EventManager.OnSecondCurrencyChange -= Refresh;
        }

        private void Refresh()
        {
            wallet.Money.Caption.Text = Drovane.AbbreviateNumber(PersistData.Instance.Money, "F1");
            wallet.Tokens.Caption.Text = $"{PersistData.Instance.SecondCurrencyAmount}";
            wallet.Tokens.Node.Active = RemoteController.Instance.IsSecondCurrencyActive;
        }
    }
}
