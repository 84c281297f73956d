namespace TrigLoom.Bot;

/// <summary>
/// A driver that counts the game time it plays and the runs that start, and stops in the frame that breaks a rule of the game.
/// </summary>
internal sealed class RefereedDriver(App app, MonkeyTally tally) : AppDriver(app)
{
    private long _frames;
    private bool _wasRunning;

    public double Seconds => _frames / (double)Clock.StepsPerSecond;

    /// <summary>By anyone's taps.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>The game time by which a run has to have started, if one must. It is lifted when one does.</summary>
    public double? Deadline { get; set; }

    private static PersistData Save => PersistData.Instance;

    /// <exception cref="AutoplayException">
    /// A callback threw, a resource is missing, a balance went below zero, or the deadline has passed.
    /// </exception>
    public override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            base.Step();
            if (App.HasFocus) _frames++;
            Judge();
        }
    }

    private void Judge()
    {
        Watchdog.CheckHealth(App);
        tally.SawBalances(Save.Money, Save.SecondCurrencyAmount, Save.SkipRewardedAmount);
        if (Save.Money < 0 || Save.SecondCurrencyAmount < 0 || Save.SkipRewardedAmount < 0)
            throw new AutoplayException(
                $"A balance is below zero: money {Save.Money}, tokens {Save.SecondCurrencyAmount}, skips {Save.SkipRewardedAmount}.");
        if (Autoplayer.IsRunning && !_wasRunning) RunsStarted++;
        _wasRunning = Autoplayer.IsRunning;
        if (_wasRunning) Deadline = null;
        if (Seconds > Deadline)
            throw new AutoplayException($"No run started within the bound. Buttons: {string.Join(", ", this.Buttons())}.");
    }
}
