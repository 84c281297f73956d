using System.Globalization;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The studio's small helpers.</summary>
public static class Drovane
{
    private static readonly (float Threshold, string Suffix)[] Abbreviations =
        [(1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    /// <summary>
    /// Calls <paramref name="action"/> after scaled seconds, 0 being the next frame, unless the host is gone by then.
    /// </summary>
    public static Routine WaitAndAction(this Component host, float delayTime, Action? action) =>
        host.After(delayTime, action ?? (static () => { }));

    public static void SetX_Pos(this Node node, float value, Space space = Space.World) => node.SetCoordinate(0, value, space);

    public static void SetY_Pos(this Node node, float value, Space space = Space.World) => node.SetCoordinate(1, value, space);

    public static void SetZ_Pos(this Node node, float value, Space space = Space.World) => node.SetCoordinate(2, value, space);

    /// <summary>A remote value such as "1.5-1.25" as numbers.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static float[] StringListToFloatArray(string key, string defaultText) =>
        ParseFloats(RemoteConfig.GetInstance().Get(key, defaultText));

    /// <inheritdoc cref="StringListToFloatArray"/>
    public static int[] StringListToIntArray(string key, string defaultText) =>
        ParseInts(RemoteConfig.GetInstance().Get(key, defaultText));

    /// <summary>"1.5K" for 1500. Below a thousand the fixed-point <paramref name="format"/>, "F0" or "F1", applies.</summary>
    public static string AbbreviateNumber(float number, string format)
    {
        foreach (var (threshold, suffix) in Abbreviations)
            if (Math.Abs(number) >= threshold) return NumberText.Fixed(number / threshold, 1) + suffix;
        return NumberText.Fixed(number, int.Parse(format.AsSpan(1), CultureInfo.InvariantCulture));
    }

    internal static float[] ParseFloats(string list) => Parse<float>(list);

    internal static int[] ParseInts(string list) => Parse<int>(list);

    private static T[] Parse<T>(string list) where T : INumber<T> =>
        Array.ConvertAll(list.Split('-'), piece => T.Parse(piece, NumberStyles.Number, CultureInfo.InvariantCulture));

    private static void SetCoordinate(this Node node, int axis, float value, Space space)
    {
        if (space == Space.World) node.Position = node.Position.WithElement(axis, value);
        else node.LocalPosition = node.LocalPosition.WithElement(axis, value);
    }
}

/// <summary>Whether a coordinate is relative to the node's parent or to the world.</summary>
public enum Space
{
    World,
    Self,
}
