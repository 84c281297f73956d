/*
 * Fills the best-seller card with contents and price; PackCard hides it once this pack or
 * limitless skips are bought.
 */
namespace TrigLoom.Game;

/// <summary>Money and tokens, sold once.</summary>
public sealed class BestSellerPackController : PackCard
{
    internal BundleDisplay _contents = null!;

    protected override bool IsSold => !Save.IsPurchasedBestSellerPack && !Save.IsPurchasedLimitlessSkip;

    protected override void Fill()
    {
        _contents.Show(Bundle.BestSeller);
        _priceText.Text = ShopTexts.Price(Tuning.BestSellerPackPrice);
    }
}
