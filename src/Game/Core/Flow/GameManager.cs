using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Starts the run at the first tap, and leaves the level for the next one or for another try.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    /// <summary>Given by the popup queue once it is past the server's offers, and held while its daily login is coming.</summary>
    public bool CanGameStart { get; set; }

    /// <summary>The first tap has started the run.</summary>
    public bool IsGameStarted { get; private set; }

    public bool DisableTapToStart { get; set; }

    private static PersistData Save => PersistData.Instance;

    public void NextLevel()
    {
        if (!PermanentNoAds.IsOwned && !Save.DebugSystem_IsInterDisabled)
            AdManager.Instance.DisplayInterstitialAd(static _ => { });

        var levels = LevelManager.Instance;
        Save.CurrentLevel++;
        Save.LevelCounter = Save.LevelCounter < levels.TotalLevelCount ? Save.LevelCounter + 1 : levels.LevelLoopStartIndex;
        Save.Save();
        Scenes.Load(GameScenes.Level);
    }

    public void RestartLevel()
    {
        Ombrix.LevelFailed(Save.CurrentLevel, $"{Save.CurrentLevel}", null);
        Scenes.Load(Scenes.ActiveIndex);
        Save.Save();
    }

    public void DebugPanelNextLevel()
    {
        Time.Scale = 1;
        this.WaitAndAction(0, () =>
        {
            Ombrix.LevelCompleted(Save.CurrentLevel, $"{Save.CurrentLevel}", null);
            NextLevel();
        });
    }

    protected override void OnUpdate()
    {
        if (!CanGameStart || IsGameStarted || DisableTapToStart || !Input.PointerWentDown || Ui.PointerIsOver) return;

        IsGameStarted = true;
        EventManager.OnGameStart?.Invoke();
    }
}
