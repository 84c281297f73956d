/*
 * Reads the present value only when Begin runs, fixes both ends there, and from then on writes
 * points on the line between them.
 */
namespace TrigLoom.Engine;

/// <summary>Takes up to four numbers along a straight line.</summary>
internal class ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 to, float seconds)
    : Tween(target, seconds, Ease.OutQuad)
{
    private Vector4 _start;
    private Vector4 _end;

    private protected sealed override float Begin()
    {
        (_start, _end) = Ends(read(), to);
        return Vector4.Distance(_start, _end);
    }

    private protected virtual (Vector4 Start, Vector4 End) Ends(Vector4 present, Vector4 given) =>
        (present, IsRelative ? present + given : given);

    /// <summary>
    /// At exactly 1 the end itself is written, so rounding in the sum cannot leave the value
    /// slightly off.
    /// </summary>
    private protected sealed override void Apply(float progress) =>
        write(progress == 1 ? _end : _start + (_end - _start) * progress);
}
