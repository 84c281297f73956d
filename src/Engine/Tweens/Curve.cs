namespace TrigLoom.Engine;

/// <summary>A smooth line through keys in order of time. It never overshoots a key, and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time < time) i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
    }

    private float Tangent(int key)
    {
        var (before, after) = (Slope(Math.Max(key - 1, 0)), Slope(Math.Min(key, keys.Length - 2)));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
