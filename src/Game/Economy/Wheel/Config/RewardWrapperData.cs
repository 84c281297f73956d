namespace Halvora.WonderWheel;

/// <summary>The module's remote record of what a chest holds, for games that have chests.</summary>
public sealed class RewardWrapperData
{
    public string ChestType = "";
    public List<RewardData> Rewards = [];
}

public sealed class RewardData
{
    public string ID = "";
    public int Amount;
}
