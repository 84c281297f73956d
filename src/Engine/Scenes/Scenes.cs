namespace TrigLoom.Engine;

/// <summary>Loads and searches the current App's scenes. Searches take the nodes that outlive scenes first.</summary>
public static class Scenes
{
    public static int ActiveIndex => Stage.ActiveIndex;

    private static Stage Stage => App.Current.Stage;

    /// <summary>Replaces the present scene at the end of the frame.</summary>
    public static void Load(int index) => Stage.RequestLoad(index);

    /// <summary>Adds a scene's nodes to the present scene at the end of the frame.</summary>
    public static void LoadAdditive(string name) => Stage.RequestAddition(name);

    public static SceneLoad LoadInBackground(int index) => Stage.BackgroundLoad = new SceneLoad(index);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Stage.PersistentRoot.InChildren<T>(includeInactive) ?? Stage.SceneRoot.InChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.FindAll<T>(includeInactive);

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) =>
        Stage.PersistentRoot.Find(name, includeInactive: false) ?? Stage.SceneRoot.Find(name, includeInactive: false);
}
