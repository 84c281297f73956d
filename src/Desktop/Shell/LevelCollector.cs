using TrigLoom.Game;

namespace TrigLoom.Desktop;

/// <summary>
/// Collects all the garbage once a level has been loaded and its first frame shown, while it waits for the tap that starts
/// the run. The level's lasting objects then reach the oldest generation at once, and the runtime sizes that generation's
/// budget to them. Left alone, they reach it over the next few collections, in the run, and overrun a budget sized to the
/// smaller heap before the load: that brings on a full collection in the run.
/// </summary>
internal sealed class LevelCollector(Action collect)
{
    private App? _app;
    private bool _isLoaded;
    private bool _isShown;

    public static void CollectAll() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Called before each frame is drawn: the collection delays the level's second frame, not its first.</summary>
    public void BeforeDrawing(App app)
    {
        if (app != _app) Follow(app);
        if (_isShown) collect();
        (_isShown, _isLoaded) = (_isLoaded, false);
    }

    private void Follow(App app)
    {
        if (_app is not null) _app.Stage.Loaded -= OnLoaded;
        app.Stage.Loaded += OnLoaded;
        (_app, _isLoaded, _isShown) = (app, false, false);
    }

    private void OnLoaded(int scene) => _isLoaded |= scene == GameScenes.Level;
}
