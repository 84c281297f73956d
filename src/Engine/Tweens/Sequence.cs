/*
 * Plays child tweens and callbacks by seeking them to its own time less their start. At files each
 * child in start order and stretches Duration to cover it. Callbacks are children too, wrapped as
 * tweens of zero length. Apply compares the new time with the last and steps the children on, or
 * rewinds them when a loop restarts or runs back.
 */
namespace TrigLoom.Engine;

/// <summary>Tweens and calls on one timeline. Fill it at once, with tweens made in the same frame.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _items = [];
    private double _lastStart;
    private double _time;

    internal Sequence(object? target) : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    public Sequence Then(Action callback) => At(Duration, callback);

    /// <summary>Together with the one added last.</summary>
    public Sequence With(Tween tween) => At((float)_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence At(float seconds, Action callback) => At(seconds, Tweens.After(null, 0, callback));

    public Sequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.Length)) throw new ArgumentException("An endless tween cannot be part of a sequence.");

        // The runner skips and drops nested tweens, leaving the stepping to GoOn.
        tween.IsNested = true;
        _lastStart = seconds;
        // Goes in after items with an equal start, so those play in the order added.
        _items.Insert(_items.FindLastIndex(item => item.Start <= seconds) + 1, (seconds, tween));
        // Length is read now, so a child's delay and loops must be set before it is added.
        Duration = Math.Max(Duration, (float)(seconds + tween.Length));
        return this;
    }

    private protected override float Begin() => 0;

    private protected override void Apply(float progress)
    {
        var time = (double)progress * Duration;
        if (time < _time) GoBack(time);
        else GoOn(time);
        _time = time;
    }

    private void GoOn(double time)
    {
        for (var i = 0; i < _items.Count && !IsCutShort; i++)
            if (_items[i] is (var start, { IsComplete: false } tween)) tween.Seek(time - start);
    }

    private void GoBack(double time)
    {
        // The latest go first, so where two wrote one property the earlier has the last word.
        for (var i = _items.Count - 1; i >= 0; i--)
            if (_items[i] is var (start, tween) && time <= start + tween.Length) tween.Rewind(time - start);
    }
}
