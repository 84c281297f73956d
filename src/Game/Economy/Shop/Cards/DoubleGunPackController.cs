/*
 * Prices the second-gun card, which PackCard hides once the gun is bought.
 */
namespace TrigLoom.Game;

/// <summary>The second gun, for good.</summary>
public sealed class DoubleGunPackController : PackCard
{
    protected override bool IsSold => !Save.IsPurchasedDoubleGun;

    protected override void Fill() => _priceText.Text = ShopTexts.Price(Tuning.DoubleGunPrice);
}
