using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The one way in which a level's shots can multiply without end.</summary>
public static class Splitters
{
    private const float LongestRange = 50;

    /// <summary>How far past a turret another splitter still counts as beside it.</summary>
    private const float Beside = 3;

    /// <summary>Whether a turret, which also fires backwards, can reach a splitter that sends its shots back to it.</summary>
    public static bool FeedEachOther(LevelData level)
    {
        var swung = level.CylinderDatas.Select(swing => swing.Payload()).OfType<BulletSeperatorsData>();
        var all = level.BulletSeperatorsData.Concat(swung)
            .Concat(level.RotateObjectData.SelectMany(carousel => carousel.BulletSeperatorsData)).ToList();
        return all.Exists(turret => turret.MultiplierType == BulletSeperatorController.MultiplierTypes.x6
            && all.Exists(other => other != turret
                && turret.TransformDatas.position.Z - other.TransformDatas.position.Z is > -Beside and < LongestRange));
    }
}
