namespace TrigLoom.Engine;

/// <summary>
/// Tweens of any value. The target is what <see cref="Stop"/> finds them by; a node or component also ends them when it is
/// destroyed.
/// </summary>
public static class Tweens
{
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> write) =>
        Value(target, () => from, write, to, seconds);

    public static Tween Value(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween(target, () => Vector4.CreateScalar(read()), value => write(value.X), Vector4.CreateScalar(to), seconds);

    public static Tween Value(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween Value(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new ValueTween(target, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween Value(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) => new ValueTween(
        target, () => Channels(read()), value => write(new Color(value.X, value.Y, value.Z, value.W)), Channels(to), seconds);

    /// <summary>Changes a colour's alpha alone.</summary>
    public static Tween Fade(object? target, Func<Color> read, Action<Color> write, float alpha, float seconds) =>
        Value(target, () => read().A, value => write(read().WithAlpha(value)), alpha, seconds);

    /// <summary>A call after some seconds. Unlike a routine it goes on while its target is inactive.</summary>
    public static Tween After(object? target, float seconds, Action callback) =>
        Sequence(target).Pause(seconds).OnComplete(callback);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Stops every tween with that target or id. None of them completes.</summary>
    public static void Stop(object targetOrId)
    {
        foreach (var tween in App.State<TweenRunner>().All)
            if (Matches(tween, targetOrId)) tween.Stop();
    }

    public static bool AnyRunning(object targetOrId)
    {
        foreach (var tween in App.State<TweenRunner>().All)
            if (tween.IsRunning && Matches(tween, targetOrId)) return true;
        return false;
    }

    /// <summary>Stops the tweens of the node itself, not those of its components or children.</summary>
    public static void StopTweens(this Node node) => Stop(node);

    public static void StopTweens(this Component component) => Stop(component);

    private static bool Matches(Tween tween, object key) => tween.Target == key || key.Equals(tween.Id);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
