using System.Runtime.InteropServices;

namespace TrigLoom.Engine;

/// <summary>An App's colliders and bodies, and their step.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<ColliderProxy> _proxies = [];
    private readonly Clock _clock = App.Current.Clock;
    private int _settledCount;
    private int _lastOrder;

    public PhysicsWorld()
    {
        App.Current.OnPhase(FramePhase.Physics, Step);
        App.Current.OnPhase(FramePhase.Routines, AnchorNewcomers);
    }

    public ContactSearch Contacts { get; } = new();

    public BodySolver Bodies { get; } = new();

    /// <summary>Includes colliders that were switched off since the last step.</summary>
    public ReadOnlySpan<ColliderProxy> Proxies => CollectionsMarshal.AsSpan(_proxies);

    public void Add(Collider collider)
    {
        if (collider.Proxy is null) _proxies.Add(collider.Proxy = new ColliderProxy(collider, ++_lastOrder));
    }

    public void Dispose() => Bodies.Dispose();

    private void Step()
    {
        Bodies.Step(_clock.Delta, Proxies);
        _settledCount = 0;
        for (var i = 0; i < _proxies.Count; i++)
        {
            var proxy = _proxies[i];
            if (proxy.Collider.IsRunning)
            {
                _proxies[_settledCount++] = proxy;
                Contacts.Follow(proxy);
            }
            else
            {
                proxy.Collider.Proxy = null;
                Contacts.Drop(proxy);
            }
        }

        CollectionsMarshal.SetCount(_proxies, _settledCount);
        Contacts.Report();
    }

    /// <summary>By now their makers have placed them and no tween has moved them, so even a shot's first move is swept.</summary>
    private void AnchorNewcomers()
    {
        foreach (var proxy in Proxies[_settledCount..]) proxy.Anchor();
    }
}
