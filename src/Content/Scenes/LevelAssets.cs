/*
 * Registers one lazy loader for each shipped level, under the asset name that also forms its file
 * path.
 */
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The level files, each read when its level is first played.</summary>
public static class LevelAssets
{
    public static void Install(ResourceCatalog resources)
    {
        // A missing file falls back to level 1, checked only on loading; level 1 itself has no
        // fallback.
        foreach (var level in Enumerable.Range(1, LevelManager.ShippedLevels))
            resources.Add(LevelManager.AssetName(level), () => Read(Assets.Exists(PathOf(level)) ? level : 1));
    }

    public static string PathOf(int level) => $"levels/{LevelManager.AssetName(level)}.json";

    private static LevelData Read(int level) => LevelFile.Read(Assets.ReadText(PathOf(level)));
}
