namespace TrigLoom.Bot;

/// <summary>The game cannot be played on as it should be. The message says why.</summary>
public sealed class AutoplayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Stops the bot at the first fault, the first missing resource, or when the game has long stood still.</summary>
internal sealed class Watchdog(AppDriver driver)
{
    private const double PatienceSeconds = 120;
    private const float EndOfTheWorld = 1500;

    private (int Scene, int Level) _place;
    private float _farthest;
    private double? _lastProgress;

    /// <exception cref="AutoplayException">Something is wrong.</exception>
    public void Check()
    {
        var app = driver.App;
        CheckHealth(app);
        if (app.IsQuitRequested) throw new AutoplayException("The game asked to quit.");

        if (HasProgressed() || _lastProgress is null) _lastProgress = app.Clock.Unscaled;
        if (app.Clock.Unscaled - _lastProgress > PatienceSeconds)
            throw new AutoplayException($"No progress for {PatienceSeconds} s. Buttons: {string.Join(", ", driver.Buttons())}.");
    }

    /// <summary>Counts something done away from the track, such as a purchase handed over, as getting somewhere.</summary>
    public void Progressed() => _lastProgress = driver.App.Clock.Unscaled;

    /// <exception cref="AutoplayException">The game has thrown, or lacks a resource.</exception>
    public static void CheckHealth(App app)
    {
        if (app.Log.FirstFaults is [var fault, ..]) throw new AutoplayException($"The game threw: {fault.Message}", fault);
        if (app.Resources.Missing.FirstOrDefault() is { } name)
            throw new AutoplayException($"The resource \"{name}\" is missing.");
    }

    private bool HasProgressed()
    {
        var isInLevel = Scenes.ActiveIndex == GameScenes.Level;
        var place = (Scenes.ActiveIndex, isInLevel ? PersistData.Instance.CurrentLevel : 0);
        var z = isInLevel ? LevelManager.Instance.PlayerController.Node.Position.Z : 0;

        // Past the last wall there is nothing, so a character that runs on for ever is not getting anywhere either.
        if (place == _place && (z <= _farthest || z > EndOfTheWorld)) return false;

        (_place, _farthest) = (place, z);
        return true;
    }
}
