/*
 * Keeps the App's tweens in creation order and, in the Tweens phase of a frame, steps the running
 * ones by the clock's Delta.
 */
using System.Runtime.InteropServices;

namespace TrigLoom.Engine;

/// <summary>Steps an App's tweens, the oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly Clock _clock = App.Current.Clock;

    public TweenRunner() => App.Current.OnPhase(FramePhase.Tweens, Step);

    public ReadOnlySpan<Tween> All => CollectionsMarshal.AsSpan(_tweens);

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Step()
    {
        // What a callback starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsRunning: true, IsNested: false } tween) continue;

            try
            {
                tween.Step(_clock.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws is stopped, so it is dropped below while the others still
                // run.
                tween.Stop();
                Faults.Report(exception);
            }
        }

        // Removal waits until the loop is over, so its indices stay valid.
        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
