using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>What the README opens with: a film of a run, and a few moments of one, small enough to load at once.</summary>
internal sealed class ReadmeGallery : IGalleryArea
{
    private const int Level = 2;
    private const float Scale = 0.4f;
    private const int FramesPerSecond = 8;
    private const double FilmFrom = 4;
    private const double FilmSeconds = 4.5;

    // Seconds into the run of the second level.
    private const double AtTheGates = 16;
    private const double AtTheFinish = 25;
    private const double AtTheEnd = 32;

    public string Name => "readme";

    public bool HasContactSheet => false;

    public void Photograph(Studio studio) => studio.Game("level-2", game =>
    {
        game.App.MakeCurrent();
        (PersistData.Instance.CurrentLevel, PersistData.Instance.IsTutorialDisabled) = (Level, true);
        game.App.Start(GameScenes.Level);
        RemoteController.Instance.IsDebugPanelActive = false;
        game.Run(1);
        game.ShootSmall("start", Scale);

        EventManager.OnGameStart?.Invoke();
        game.Run(FilmFrom);
        game.Film("run", FilmSeconds, FramesPerSecond, Scale);
        foreach (var (moment, seconds) in (ReadOnlySpan<(string, double)>)[
            ("gates", AtTheGates), ("finish", AtTheFinish), ("end", AtTheEnd)])
        {
            game.RunUntil(() => Time.Unscaled >= 1 + seconds, within: seconds);
            game.ShootSmall(moment, Scale);
        }
    });
}
