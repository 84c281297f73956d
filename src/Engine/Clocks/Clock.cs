using System.Diagnostics;

namespace TrigLoom.Engine;

/// <summary>An App's clocks. Game code reads them through <see cref="Time"/>; hosts and tests set them here.</summary>
public sealed class Clock(AppOptions options)
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;

    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private double _secondsAway;
    private bool _justReturned;
    private TimeSpan _dateShift;

    public long Frame { get; private set; }

    /// <summary>Applies from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    public double Scaled { get; private set; }

    public float Delta { get; private set; } = (float)StepSeconds;

    public double Unscaled => Frame * StepSeconds + _secondsAway;

    public float UnscaledDelta { get; private set; } = (float)StepSeconds;

    /// <summary>How long the last picture stayed in the window. A slow machine takes several steps for each.</summary>
    public float PictureSeconds { get; set; } = (float)StepSeconds;

    public double Real => options.UsesWallClock ? Stopwatch.GetElapsedTime(_startedAt).TotalSeconds : Unscaled;

    /// <summary>Setting it is like changing the date on the device: it runs on from there.</summary>
    public DateTime UtcNow
    {
        get => (options.UsesWallClock ? DateTime.UtcNow : options.VirtualStartUtc.AddSeconds(Unscaled)) + _dateShift;
        set => _dateShift += value - UtcNow;
    }

    public TimeSpan UtcOffset { get; set; } = options.UsesWallClock ? DateTimeOffset.Now.Offset : TimeSpan.Zero;

    internal void Tick()
    {
        Frame++;
        Scaled += StepSeconds * Scale;
        Delta = (float)(StepSeconds * Scale);
        if (!_justReturned) UnscaledDelta = (float)StepSeconds;
        _justReturned = false;
    }

    /// <summary>The focus callback and the first frame after it both see the whole absence as the unscaled interval.</summary>
    internal void ReturnAfter(TimeSpan timeAway)
    {
        _secondsAway += timeAway.TotalSeconds;
        UnscaledDelta = (float)Math.Max(timeAway.TotalSeconds, StepSeconds);
        _justReturned = true;
    }
}
