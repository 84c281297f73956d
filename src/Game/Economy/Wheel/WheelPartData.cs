using System.Globalization;
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>One slice of the wheel, and the prize that it holds in this level.</summary>
public sealed class WheelPartData
{
    internal CompoundText ValueText = null!;
    internal Image SliceIcon = null!;
    internal Sprite? NoAdsSprite;
    internal Sprite? SkipItSprite;

    /// <summary>The angles, in degrees, at which the wheel shows this slice under the pointer.</summary>
    internal float[] Positions = [];

    public int Value { get; internal set; }

    public float Probability { get; internal set; }

    public WonderWheelRewardType RewardType { get; internal set; }

    internal Sprite? SpecialSprite => RewardType switch
    {
        WonderWheelRewardType.NoAds1Day => NoAdsSprite,
        WonderWheelRewardType.SkipIt => SkipItSprite,
        _ => null,
    };

    internal string Describe(string moneyPrefix = "") => RewardType switch
    {
        WonderWheelRewardType.NoAds1Day => "NO ADS\n1 DAY",
        WonderWheelRewardType.SkipIt => "SKIP IT\nx3",
        _ => moneyPrefix + Value.ToString(CultureInfo.InvariantCulture),
    };
}
