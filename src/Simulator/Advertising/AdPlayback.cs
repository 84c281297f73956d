namespace TrigLoom.Simulator;

/// <summary>One simulated full-screen ad as it runs, on real time.</summary>
public sealed class AdPlayback(bool isRewarded, Action onClick)
{
    private const double InterstitialSeconds = 2;
    private const double RewardedSeconds = 3;

    private double? _beganAt;
    private double? _closedAt;

    public bool IsRewarded => isRewarded;

    public double Length => isRewarded ? RewardedSeconds : InterstitialSeconds;

    public double SecondsLeft => Math.Max(0, Length - ((_closedAt ?? Time.Real) - _beganAt ?? 0));

    public bool IsFinished => SecondsLeft == 0;

    /// <summary>A rewarded ad can be left at any time, at the price of its reward.</summary>
    public bool CanClose => _beganAt is not null && (isRewarded || IsFinished);

    public bool IsClosed => _closedAt is not null;

    public void Close()
    {
        if (CanClose) _closedAt ??= Time.Real;
    }

    public void Click()
    {
        if (_beganAt is not null && !IsClosed) onClick();
    }

    internal void Begin() => _beganAt = Time.Real;
}
