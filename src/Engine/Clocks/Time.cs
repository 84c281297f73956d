namespace TrigLoom.Engine;

/// <summary>The current App's clocks. Spans are in seconds.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs: 0 pauses it. It is global, and survives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Game time since the start, fixed for the frame.</summary>
    public static double Scaled => Clock.Scaled;

    /// <summary>Game time that this frame takes.</summary>
    public static float Delta => Clock.Delta;

    public static double Unscaled => Clock.Unscaled;

    /// <summary>This frame's length whatever the time scale; right after a return to the game, the whole time away.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Real time since the start, time in the background included.</summary>
    public static double Real => Clock.Real;

    public static DateTime UtcNow => Clock.UtcNow;

    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Unspecified);

    public static TimeSpan UtcOffset => Clock.UtcOffset;

    public static long UnixMilliseconds => (UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    private static Clock Clock => App.Current.Clock;
}
