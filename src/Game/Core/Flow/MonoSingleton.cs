namespace TrigLoom.Game;

/// <summary>The base of the managers of which a scene has one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static readonly AppLocal<T?> Cached = new();

    /// <summary>For callers in the manager's own scene, who can count on it. Others ask <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The first active one in the scene. A destroyed one counts as absent, so each scene finds its own.</summary>
    public static T? InstanceOrNull => Cached.Value = Cached.Value.IfAlive() ?? Scenes.Find<T>();
}
