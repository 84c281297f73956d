/*
 * Adds one parabola per jump to the height of a straight move whose ends Begin fixes.
 */
namespace TrigLoom.Engine;

/// <summary>Travels in a straight line, with arcs of a given height on top.</summary>
internal sealed class JumpTween(
    Node node, Func<Vector3> read, Action<Vector3> write, Vector3 to, float height, int jumps, float seconds)
    : Tween(node, seconds, Ease.Linear)
{
    private Vector3 _start;
    private Vector3 _end;

    private protected override float Begin()
    {
        _start = read();
        _end = IsRelative ? _start + to : to;
        return Vector3.Distance(_start, _end);
    }

    private protected override void Apply(float progress)
    {
        var arc = Maths.Repeat(progress * Math.Max(1, jumps), 1);
        // The factor 4 makes each arc peak at height: with two jumps, progress 0.25 gives arc 0.5,
        // and 4 * 0.5 * 0.5 = 1.
        write(progress == 1 ? _end : Vector3.Lerp(_start, _end, progress) + Vector3.UnitY * (4 * height * arc * (1 - arc)));
    }
}
