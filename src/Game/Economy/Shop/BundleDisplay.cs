using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>The parts of a card or a popup that say what a <see cref="Bundle"/> holds.</summary>
internal sealed record BundleDisplay(Label MoneyAmountText, Label SkipAmountText, Image SkipItImage, Sprite SecondCurrencyIcon)
{
    public void Show(Bundle bundle)
    {
        var hasTokens = RemoteController.Instance.IsSecondCurrencyActive;
        if (hasTokens) SkipItImage.Sprite = SecondCurrencyIcon;
        SkipAmountText.Text = hasTokens ? $"TOKEN\nx{bundle.Tokens}" : $"SKIP-IT\nx{bundle.Skips}";
        MoneyAmountText.Text = $"MONEY\nx{NumberText.Plain(bundle.Money)}";
    }
}
