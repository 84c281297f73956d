namespace TrigLoom.Game;

/// <summary>One day of the calendar. What its amount is of follows from the day.</summary>
/// <param name="backgroundSprite">For a day still to come.</param>
/// <param name="collectedBackgroundSprite">For a day that the streak has reached.</param>
public sealed record DailyReward(
    int day, int rewardAmount, Sprite rewardSprite, Sprite backgroundSprite, Sprite collectedBackgroundSprite);
