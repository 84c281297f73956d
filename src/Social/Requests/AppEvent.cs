using System.Collections.Immutable;

namespace OmbrixSocial;

/// <summary>The handlers of a static event, of which each App has its own. Any thread may add and remove them.</summary>
internal sealed class AppEvent<T> where T : Delegate
{
    private readonly AppLocal<T?> _handlers = new();

    public T? Handlers => _handlers.Value;

    public void Add(T? handler) => ImmutableInterlocked.Update(ref _handlers.Value, all => (T?)Delegate.Combine(all, handler));

    public void Remove(T? handler) => ImmutableInterlocked.Update(ref _handlers.Value, all => (T?)Delegate.Remove(all, handler));
}
