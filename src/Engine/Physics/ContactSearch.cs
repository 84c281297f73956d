using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TrigLoom.Engine;

/// <summary>
/// Finds the pairs that begin and cease to touch, and tells them. A collider that stands still costs next to nothing.
/// </summary>
internal sealed class ContactSearch
{
    private const int ArrivalHalvings = 6;

    private readonly LayerMask[] _partners = new LayerMask[LayerMask.LayerCount];
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> _changed = [];
    private readonly List<IDynamicTreeProxy> _near = [];
    private readonly List<(float Arrival, Pair Pair)> _entering = [];
    private readonly List<Pair> _touching = [];
    private readonly HashSet<Pair> _known = [];

    public void Allow(int layer, int otherLayer)
    {
        if (layer == 0 || otherLayer == 0) throw new ArgumentException("Layer 0 has no contacts.");

        _partners[layer] |= LayerMask.Of(otherLayer);
        _partners[otherLayer] |= LayerMask.Of(layer);
    }

    public void Follow(ColliderProxy proxy)
    {
        if (_partners[proxy.Collider.Layer].Bits == 0)
        {
            Drop(proxy);
            return;
        }

        proxy.Follow();
        if (!proxy.HasChanged) return;

        if (proxy.Refit() && proxy.IsInTree) _tree.Update(proxy);
        if (!proxy.IsInTree) _tree.AddProxy(proxy, active: false);
        proxy.IsInTree = true;
        _changed.Add(proxy);
    }

    public void Drop(ColliderProxy proxy)
    {
        if (proxy.IsInTree) _tree.RemoveProxy(proxy);
        proxy.IsInTree = false;
        proxy.Forget();
    }

    /// <summary>
    /// Reports on what was followed since the last call: first the exits, then the entries in order of arrival.
    /// </summary>
    public void Report()
    {
        foreach (var proxy in _changed) FindEntries(proxy);
        _changed.Clear();
        ReportExits();

        _entering.Sort(static (a, b) => (a.Arrival, a.Pair.Order).CompareTo((b.Arrival, b.Pair.Order)));
        foreach (var (_, pair) in _entering)
        {
            // An earlier contact of this step may have used one of them up.
            if (!Interacts(pair) || !_known.Add(pair)) continue;

            _touching.Add(pair);
            Tell(pair, isEntry: true);
        }

        _entering.Clear();
    }

    /// <summary>The share of the step after which the two first touch; null if they never do.</summary>
    private static float? Arrival(Pair pair)
    {
        var move = pair.A.Move - pair.B.Move;
        var start = pair.A.Collider.Solid with { Center = pair.A.Collider.Solid.Center - move };
        if (!(start with { Trail = move }).Overlaps(pair.B.Collider.Solid)) return null;

        var (apart, touching) = (0f, 1f);
        for (var i = 0; i < ArrivalHalvings; i++)
        {
            var middle = (apart + touching) / 2;
            if ((start with { Trail = move * middle }).Overlaps(pair.B.Collider.Solid)) touching = middle;
            else apart = middle;
        }

        return touching;
    }

    /// <summary>The one that was run into hears first, so it still sees the other on the layer it came on.</summary>
    private static void Tell(Pair pair, bool isEntry)
    {
        var (first, second) = pair.A.Move.LengthSquared() <= pair.B.Move.LengthSquared() ? (pair.A, pair.B) : (pair.B, pair.A);
        Tell(first.Collider, second.Collider, isEntry);
        Tell(second.Collider, first.Collider, isEntry);
    }

    private static void Tell(Collider own, Collider other, bool isEntry)
    {
        Tell(own.Node, other, isEntry);
        if (own.InParents<Body>() is { } body && body.Node != own.Node) Tell(body.Node, other, isEntry);
    }

    private static void Tell(Node node, Collider other, bool isEntry)
    {
        foreach (var component in node.Components)
            if (component.IsRunning) component.NotifyContact(other, isEntry);
    }

    private void FindEntries(ColliderProxy proxy)
    {
        _near.Clear();
        _tree.Query(_near, proxy.Swept);
        foreach (var candidate in _near)
        {
            var other = (ColliderProxy)candidate;
            if (other.HasChanged && other.Order <= proxy.Order) continue; // Itself, or a pair that the other one finds.

            var pair = proxy.Order < other.Order ? new Pair(proxy, other) : new Pair(other, proxy);
            if (!Interacts(pair) || JBoundingBox.Disjoint(proxy.Swept, other.Swept) || _known.Contains(pair)) continue;
            if (Arrival(pair) is { } arrival) _entering.Add((arrival, pair));
        }
    }

    private void ReportExits()
    {
        for (var i = 0; i < _touching.Count; i++)
        {
            var pair = _touching[i];
            if (Interacts(pair) && pair.A.Collider.Solid.Overlaps(pair.B.Collider.Solid)) continue;

            _touching.RemoveAt(i--);
            _known.Remove(pair);
            Tell(pair, isEntry: false);
        }
    }

    private bool Interacts(Pair pair)
    {
        var (a, b) = (pair.A.Collider, pair.B.Collider);
        return _partners[a.Layer].Contains(b.Layer) && a.IsRunning && b.IsRunning && pair.A.IsInTree && pair.B.IsInTree
            && !a.Ignores(b) && !b.Ignores(a);
    }

    private readonly record struct Pair(ColliderProxy A, ColliderProxy B)
    {
        public (int, int) Order => (A.Order, B.Order);
    }
}
