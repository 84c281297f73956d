using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>
/// The game's templates without the game: objects are put up here to be measured and recorded, and never start.
/// </summary>
internal sealed class Workbench : IDisposable
{
    public Workbench()
    {
        App = new App(new AppOptions(Directory.CreateTempSubdirectory("trigloom-").FullName));
        TrackLibrary.Install(App.Resources);
        Prefabs = Resources.Require<PrefabsData>(PrefabsData.ResourceName);
    }

    public App App { get; }

    public PrefabsData Prefabs { get; }

    /// <summary>Puts the level's objects below a new root, as the game would place them.</summary>
    public LevelHandler LayOut(string name, LevelData level)
    {
        var root = Node.Create(name);
        new LevelSpawner(Prefabs, root).Spawn(level);
        return root.Add<LevelHandler>();
    }

    /// <summary>The text of a hand-made level's file.</summary>
    public string Export(int level)
    {
        var layout = LayOut(LevelManager.AssetName(level), Layouts.All[level - 1](new Course(level)).Finish());
        return LevelFile.Write(layout.GenerateLevelData());
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(App.Options.DataFolder, recursive: true);
    }
}
