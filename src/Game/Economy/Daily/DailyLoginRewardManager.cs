namespace TrigLoom.Game;

/// <summary>The daily-login calendar.</summary>
public sealed class DailyLoginRewardManager : Component
{
    public static DailyLoginRewardManager? Instance => Scenes.Find<DailyLoginRewardManager>();

    public void InitDailyLoginReward()
    {
    }
}
