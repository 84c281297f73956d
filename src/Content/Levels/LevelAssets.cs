using System.Text.Json;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The levels, each made when it is played: from its file if it has one, else by the composer.</summary>
public static class LevelAssets
{
    public static void Install(ResourceCatalog resources)
    {
        // Only the level last made is kept, for a retry: every level played, kept, would add up over a long play.
        (int Number, LevelData Data)? last = null;
        foreach (var level in Enumerable.Range(1, LevelManager.ShippedLevels))
        {
            resources.AddUnshared(LevelManager.AssetName(level), () =>
            {
                if (last?.Number != level) last = (level, Load(level, Assets.PathOf(PathOf(level))));
                return last.Value.Data;
            });
        }
    }

    public static string PathOf(int level) => $"levels/{LevelManager.AssetName(level)}.json";

    /// <exception cref="JsonException">The file is not a level.</exception>
    public static LevelData Read(int level, string file) => File.Exists(file)
        ? LevelFile.Read(File.ReadAllText(file), Resources.Require<PrefabsData>(PrefabsData.ResourceName))
        : Composer.Compose(level).Data;

    /// <summary>A bad file gives way to the composed level, so that no save is ever stuck before it.</summary>
    internal static LevelData Load(int level, string file)
    {
        try
        {
            return Read(level, file);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(file)}: {error.Message}");
            return Composer.Compose(level).Data;
        }
    }
}
