using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Testing;

/// <summary>Small levels made for one test.</summary>
public static class TestLevels
{
    /// <summary>Nothing but the finish, by default too far away to matter.</summary>
    public static LevelData Empty(float finishZ = 1000) => new() { endGameData = new EndGameData().At(0, finishZ) };

    /// <summary>An empty level with whatever <paramref name="fill"/> adds.</summary>
    public static LevelData With(Action<LevelData> fill)
    {
        var level = Empty();
        fill(level);
        return level;
    }

    public static T At<T>(this T record, float x, float z) where T : PlacedRecord
    {
        record.TransformDatas.position = new Vector3(x, TrackLayout.Surface, z);
        return record;
    }
}
