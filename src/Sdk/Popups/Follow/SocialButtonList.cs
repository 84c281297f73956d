namespace TrigLoom.Sdk;

/// <summary>The networks on which the game can be followed. The configuration knows them by these names, in any case.</summary>
public enum SocialMediaType
{
    Instagram,
    Facebook,
    TikTok,
    Reddit,
    Unknown,
}

/// <summary>The remote configuration of the "follow us" popup.</summary>
public sealed class SocialButtonList
{
    public List<SocialButtonData?> buttons = [];
}

public sealed class SocialButtonData
{
    public string name = "";
    public string url = "";
    public bool active;

    /// <summary>Coins for the first visit. Less than none counts as none.</summary>
    public int reward;
}

public readonly record struct RewardInfo(int MaxReward, bool AllSame);
