namespace TrigLoom.Platform;

/// <summary>What the ad units of every format have in common. Each event names the unit first.</summary>
public interface IAdUnits
{
    event Action<string, Ad> Loaded;

    event Action<string, AdError> LoadFailed;

    event Action<string, Ad> Clicked;

    /// <summary>May be raised on any thread.</summary>
    event Action<string, Ad> Paid;

    void SetOption(string unitId, string key, string value);

    /// <summary>Hands an object, such as a bid, to the unit's next load.</summary>
    void Attach(string unitId, string key, object value);
}

/// <summary>Ads that cover the screen. A show runs: displayed, paid, perhaps clicked, hidden.</summary>
public interface IFullScreenAds : IAdUnits
{
    event Action<string, Ad> Displayed;

    event Action<string, AdError, Ad> DisplayFailed;

    event Action<string, Ad> Hidden;

    void Load(string unitId);

    /// <summary>False from the call of <see cref="Show"/> on.</summary>
    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>Full-screen ads that pay a reward, before they are hidden, to a player who watches long enough.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<string, Ad> RewardEarned;
}

/// <summary>Banners at the bottom centre of the screen.</summary>
public interface IBannerAds : IAdUnits
{
    event Action<string, Ad> Expanded;

    event Action<string, Ad> Collapsed;

    /// <summary>Makes the unit's banner, hidden, and loads an ad into it.</summary>
    void Create(string unitId);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);

    void SetPlacement(string unitId, string placement);

    void SetBackground(string unitId, Color color);

    /// <summary>In density-independent pixels, for a banner that wide; -1 stands for the screen's width.</summary>
    float AdaptiveHeight(float width);
}
