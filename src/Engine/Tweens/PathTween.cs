/*
 * Walks a polyline by distance: Begin fills in the start and sums the legs, and Apply turns
 * progress into a distance along them.
 */
namespace TrigLoom.Engine;

/// <summary>Travels from where it is through points, in straight lines at an even pace.</summary>
internal sealed class PathTween(Node node, Func<Vector3> read, Action<Vector3> write, IEnumerable<Vector3> points, float seconds)
    : Tween(node, seconds, Ease.OutQuad)
{
    /// <summary>
    /// Slot 0 waits for the start position, known only in Begin.
    /// </summary>
    private readonly Vector3[] _points = [default, .. points];
    private float _length;

    private protected override float Begin()
    {
        _points[0] = read();
        for (var i = 1; i < _points.Length; i++)
        {
            // Relative points are offsets from the start, not from one another.
            if (IsRelative) _points[i] += _points[0];
            _length += Vector3.Distance(_points[i - 1], _points[i]);
        }

        return _length;
    }

    private protected override void Apply(float progress) => write(progress >= 1 ? _points[^1] : PointAfter(progress * _length));

    private Vector3 PointAfter(float distance)
    {
        for (var i = 1; i < _points.Length; i++)
        {
            var leg = Vector3.Distance(_points[i - 1], _points[i]);
            // With legs of 3 and 1, a distance of 3.5 leaves 0.5 for the second, its middle.
            if (leg > 0 && distance < leg) return Vector3.Lerp(_points[i - 1], _points[i], distance / leg);
            distance -= leg;
        }

        return _points[^1];
    }
}
