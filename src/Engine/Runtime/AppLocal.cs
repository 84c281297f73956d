using System.Runtime.CompilerServices;

namespace TrigLoom.Engine;

/// <summary>A static value of which every <see cref="App"/> has its own, as every thread has of a thread-local one.</summary>
/// <param name="create">Makes an App's value at first use; without it the value starts as the type's default.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = AppSlots.Reserve();

    public ref T Value => ref In(App.Current);

    public ref T In(App app) => ref ((StrongBox<T>)(app.Slots[_slot] ?? Create(app))).Value!;

    private object Create(App app) => app.Slots.Fill(_slot, new StrongBox<T>(create is null ? default! : create()));
}
