using TrigLoom.Content;

namespace TrigLoom.Bot;

/// <summary>Puts a save at a later level, with about the gun that a player has by then.</summary>
public static class HeadStart
{
    /// <summary>Call it before the level scene loads.</summary>
    public static void SkipTo(this PersistData save, int level)
    {
        var outlook = Outlook.AtStartOf(level);
        save.CurrentLevel = save.LevelCounter = level;
        save.IsGameUpdated_v3_2_0 = true; // Or the save would count as an old one, and be moved to another level.
        (save.BulletLevelUp, save.FireRate) = (MathF.Round(outlook.Power), outlook.Period);
        save.CurrentMagazineCount = (int)MathF.Round((outlook.Bullets - 1) * PlayerAttackController.ChambersPerLayer);
    }
}
