namespace TrigLoom.Engine;

/// <summary>How a tween goes on after its end.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Back and forth; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Each loop adds the same change again.</summary>
    Incremental,
}

/// <summary>
/// A change over time, and its handle. It runs from the next tween step, reads its start value when its delay is over, and
/// ends silently with its target. Tweens never cancel each other: on one property the newest writes last.
/// </summary>
public abstract class Tween
{
    /// <summary>The count for <see cref="Loops"/> that never ends.</summary>
    public const int Forever = -1;

    // Durations are floats and time is a sum of steps, so a tween of exactly n frames may look a hair longer.
    private protected const double Tolerance = 1e-5;

    private readonly IMortal? _mortalTarget;
    private Ease _ease;
    private Curve? _curve;
    private int _loops = 1;
    private LoopKind _loopKind;
    private int _loop;
    private double _elapsed;
    private bool _isUnscaled;
    private bool _isStopped;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onLoop;
    private Action? _onComplete;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, _mortalTarget, Duration, _ease) = (target, target as IMortal, Math.Max(0, seconds), ease);
        App.State<TweenRunner>().Add(this);
    }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The tween's own pace, on top of the game's: 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>False once it has completed, been stopped or lost its target.</summary>
    public bool IsRunning => !IsComplete && !IsCutShort;

    public bool IsComplete { get; private set; }

    internal object? Target { get; }

    internal object? Id { get; private set; }

    internal float DelaySeconds { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Whether a sequence steps it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal double Length => _loops == Forever ? double.PositiveInfinity : DelaySeconds + (double)Duration * _loops;

    private protected bool IsRelative { get; private set; }

    private protected bool IsCutShort => _isStopped || _mortalTarget is { IsAlive: false };

    private bool IsBySpeed { get; set; }

    public Tween Eased(Ease ease) => Itself((_ease, _curve) = (ease, null));

    public Tween Eased(Curve curve) => Itself(_curve = curve);

    public Tween Delayed(float seconds) => Itself(DelaySeconds = Math.Max(0, seconds));

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) =>
        Itself((_loops, _loopKind) = (count < 0 ? Forever : Math.Max(1, count), kind));

    /// <summary>Takes the end value as a change from the start value.</summary>
    public Tween Relative() => Itself(IsRelative = true);

    /// <summary>Takes the number given for the seconds as units a second. Not for use in a sequence.</summary>
    public Tween BySpeed() => Itself(IsBySpeed = true);

    /// <summary>Runs whatever the game's time scale is.</summary>
    public Tween Unscaled() => Itself(_isUnscaled = true);

    /// <summary>A second key for <see cref="Tweens.Stop"/>.</summary>
    public Tween WithId(object id) => Itself(Id = id);

    public Tween OnStart(Action callback) => Itself(_onStart += callback);

    public Tween OnUpdate(Action callback) => Itself(_onUpdate += callback);

    /// <summary>At the end of each loop, the last too.</summary>
    public Tween OnLoop(Action callback) => Itself(_onLoop += callback);

    public Tween OnComplete(Action callback) => Itself(_onComplete += callback);

    /// <summary>Ends it where it is, without completing it. A shake or a punch gives its offset back.</summary>
    public void Stop()
    {
        if (IsRunning && HasBegun) Interrupt();
        _isStopped = true;
    }

    /// <summary>Jumps to the end and calls back. An endless tween goes on.</summary>
    public void Complete()
    {
        if (IsRunning && _loops != Forever) Seek(double.MaxValue);
    }

    internal void Step(double gameSeconds)
    {
        var seconds = (_isUnscaled ? Clock.StepSeconds : gameSeconds) * TimeScale;
        if (seconds > 0 || Length == 0) Seek(_elapsed += seconds);
    }

    /// <summary>
    /// Shows the moment <paramref name="time"/> seconds after its creation, and calls back for what was passed.
    /// </summary>
    internal void Seek(double time)
    {
        time -= DelaySeconds;
        if (time < -Tolerance || IsCutShort) return;
        if (!HasBegun) Start();
        if (IsCutShort) return;

        var (loop, progress, isOver) = Locate(time);
        while (_loop < loop && !IsCutShort) PassLoop();
        if (IsCutShort) return;

        Show(loop, progress);
        _onUpdate?.Invoke();
        if (!isOver || IsCutShort) return;

        IsComplete = true;
        _onLoop?.Invoke();
        _onComplete?.Invoke();
    }

    /// <summary>Goes back to an earlier moment in silence, for a sequence that loops.</summary>
    internal void Rewind(double time)
    {
        if (!HasBegun || IsCutShort) return;

        (_loop, var progress, _) = Locate(time - DelaySeconds);
        IsComplete = false;
        Show(_loop, progress);
    }

    /// <summary>Reads the start value, and gives the distance to the end.</summary>
    private protected abstract float Begin();

    /// <summary>Writes the value: 0 is the start and 1 the end, which eases and incremental loops go beyond.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void Interrupt()
    {
    }

    /// <summary>Lets a setting be one expression that can be chained.</summary>
    private Tween Itself<T>(T _) => this;

    private void Start()
    {
        HasBegun = true;
        _onStart?.Invoke();
        var distance = Begin();
        if (IsBySpeed) Duration = distance == 0 ? 0 : Math.Min(distance / Duration, float.MaxValue);
    }

    private (int Loop, float Progress, bool IsOver) Locate(double time)
    {
        if (_loops != Forever && time >= (double)Duration * _loops - Tolerance) return (_loops - 1, 1, true);
        if (Duration == 0) return (0, 1, false);

        var loop = (int)(Math.Max(0, time + Tolerance) / Duration);
        return (loop, Maths.Clamp01((float)(time / Duration - loop)), false);
    }

    private void PassLoop()
    {
        Show(_loop++, 1);
        _onLoop?.Invoke();
        if (_loopKind == LoopKind.Restart && !IsCutShort) Show(_loop, 0);
    }

    private void Show(int loop, float progress)
    {
        if (_loopKind == LoopKind.Yoyo && loop % 2 == 1) progress = 1 - progress;
        Apply((_curve?.Evaluate(progress) ?? _ease.At(progress)) + (_loopKind == LoopKind.Incremental ? loop : 0));
    }
}
