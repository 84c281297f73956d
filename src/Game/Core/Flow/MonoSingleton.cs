namespace TrigLoom.Game;

/// <summary>The base of the managers of which a scene has one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    // Held weakly: a kind that is asked for seldom would otherwise keep a whole unloaded scene alive until its next use.
    private static readonly AppLocal<WeakReference<T>?> Cached = new();

    /// <summary>For callers in the manager's own scene, who can count on it. Others ask <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The first active one in the scene. A destroyed one counts as absent, so each scene finds its own.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            ref var cached = ref Cached.Value;
            if (cached is not null && cached.TryGetTarget(out var known) && known.IfAlive() is { } alive) return alive;

            var found = Scenes.Find<T>();
            cached = found is null ? null : new WeakReference<T>(found);
            return found;
        }
    }
}
