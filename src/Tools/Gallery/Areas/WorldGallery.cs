using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>Each theme of the world, in the first level that has it: from the start screen, and on the run.</summary>
internal sealed class WorldGallery : IGalleryArea
{
    public string Name => "world";

    public void Photograph(Studio studio)
    {
        foreach (var level in Enumerable.Range(1, World.Themes.Count))
            studio.Game($"{level} {World.ThemeOf(level).Name}", game => Visit(game, level));
    }

    private static void Visit(GalleryGame game, int level)
    {
        game.App.MakeCurrent();
        var save = PersistData.Instance;
        (save.LevelCounter, save.CurrentLevel, save.IsPopupDisabled, save.IsTutorialDisabled) = (level, level, true, true);
        save.StoreReviewDone = true;
        game.App.Start(GameScenes.Level);
        game.Run(1);
        game.Shoot("1 start");
        EventManager.OnGameStart?.Invoke();
        game.Run(3 + level);
        game.Shoot("2 run");
    }
}
