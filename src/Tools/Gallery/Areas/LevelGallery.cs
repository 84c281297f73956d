/*
 * Plays a fixed list of levels with the bot and photographs each run on the way. Play puts the
 * save on the level before the app starts, then gives the bot an Onlooker to drive the game
 * through. Its Step override advances the game first and then decides from the player's position
 * whether a picture is due.
 */
using TrigLoom.Bot;
using TrigLoom.Game;
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Tools;

/// <summary>Some levels from the start to the finish line, as the bot plays them.</summary>
internal sealed class LevelGallery : IGalleryArea
{
    private static readonly int[] Levels = [1, 10, 16, 31, 50, 200, 400, 500];

    public string Name => "levels";

    public void Photograph(Studio studio)
    {
        foreach (var level in Levels) studio.Game($"{level:000}", game => Play(game, level));
    }

    private static void Play(GalleryGame game, int level)
    {
        game.App.MakeCurrent();
        PersistData.Instance.SkipTo(level);
        game.App.Start();
        var bot = new Autoplayer(new Onlooker(game));
        bot.GetReady();
        bot.Run();
    }

    /// <summary>Takes a picture every so far along the track.</summary>
    private sealed class Onlooker(GalleryGame game) : AppDriver(game.App)
    {
        private const float Interval = 14;

        private float _nextZ = Interval - 4;

        public override void Step(int frames = 1)
        {
            base.Step(frames);
            if (Scenes.ActiveIndex != GameScenes.Level) return;

            var z = LevelManager.Instance.PlayerController.Node.Position.Z;
            if (z < _nextZ || PlayerState is PlayerStates.OnFinishWall or PlayerStates.Finish) return;

            game.Shoot($"{z:000}");
            // Counted from where the player is, not from the last mark: a picture at z 10.5 puts
            // the next at 24.5, so a long step gives one picture and not several.
            _nextZ = z + Interval;
        }
    }
}
