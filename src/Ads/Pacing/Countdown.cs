using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Holds a rule back until the player has played for a while, all sessions together. The default one is over.</summary>
internal readonly struct Countdown(int seconds, double startedAt)
{
    public int Remaining => Math.Max(0, seconds - Ticks);

    /// <summary>The lock lifts one second after the count has reached 0.</summary>
    public bool IsLocked => seconds > 0 && Ticks <= seconds;

    private int Ticks => (int)(Time.Real - startedAt);

    public static Countdown UntilPlayed(int seconds) =>
        new(seconds - (int)((OmbrixCore.Instance?.timeSpend ?? 0) / TimeSpan.MillisecondsPerSecond), Time.Real);
}
