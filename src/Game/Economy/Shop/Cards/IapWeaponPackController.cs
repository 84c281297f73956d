using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>A gun model in the shop, with its bonuses and its price.</summary>
public sealed class IapWeaponPackController : Component
{
    internal Label _powerText = null!;
    internal Label _fireRateText = null!;
    internal Label _rangeText = null!;
    internal Label _weaponPrice = null!;

    /// <summary>From 1: the first gun is not for sale.</summary>
    internal int _skinIndex;

    protected override void OnStart()
    {
        var tuning = RemoteController.Instance;
        var bonus = tuning.WeaponBonuses.WeaponBonus.AtOrLast(_skinIndex - 1);
        _powerText.Text = $"Power: +{NumberText.Plain(bonus.PowerBonus)}";
        _fireRateText.Text = $"Fire Rate: +{NumberText.Plain(bonus.FireRateBonus)}";
        _rangeText.Text = $"Range: +{NumberText.Plain(bonus.RangeBonus)}";
        _weaponPrice.Text = ShopTexts.Price(tuning.WeaponsPrices[_skinIndex - 1]);
    }
}
