/*
 * Describes one sellable pack. IapPopupController loads these from ResourceFolder and takes the
 * first whose IapType fits, so the type and not the product id decides which one is used.
 */
namespace TrigLoom.Game;

/// <summary>One pack that a purchase offer can sell.</summary>
public sealed class IapOfferSettings
{
    public const string ResourceFolder = "IapOffers";

    public enum IapTypes
    {
        DoubleGunPack,
        StarterPack,
        BestSellerPack,
        DoubleGunNoAdsPack,
        NoMoreAdsPack,
        LimitlessSkip,
        NoAds,
        MoneyPack,
        SkipPack,
    }

    public string IapName { get; set; } = "";

    public string IapDescription { get; set; } = "";

    public string IapProductId { get; init; } = "";

    public IapTypes IapType { get; init; }
}
