namespace Halvora.WonderWheel;

public enum WonderWheelRewardType
{
    Money,
    NoAds1Day,
    SkipIt,
}

/// <summary>The wheel's remote settings. It is off unless they switch it on.</summary>
public sealed class WonderWheelConfig
{
    public List<WonderWheelPartData> PartDatas =
        [Part(100, 2), Part(5, 2), Part(7, 2), Part(10, 2), Part(15, 2), Part(1, 86), Part(5, 2), Part(15, 2)];

    /// <summary>0 or less is no limit.</summary>
    public int DailySpinLimit = 10;

    public bool IsActive;
    public bool SoundActive = true;
    public bool HapticActive = true;

    private static WonderWheelPartData Part(int value, float weight) => new() { Value = value, Probability = weight };
}

public sealed class WonderWheelPartData
{
    public int Value;

    /// <summary>A weight: the parts' need not add up to anything.</summary>
    public float Probability;

    public WonderWheelRewardType RewardType;
}
