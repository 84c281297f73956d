namespace TrigLoom.Engine.UI;

/// <summary>A control that holds a value, and tells of every change to it, whether a finger or the code made it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T _value = initial;

    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, _value)) Raise(Changed, _value);
        }
    }

    public void SetSilently(T value)
    {
        _value = Constrain(value);
        Show();
    }

    public void RemoveListeners() => Changed = null;

    protected override void OnEnable() => Show();

    protected virtual T Constrain(T value) => value;

    /// <summary>Makes the control's parts show <see cref="Value"/>.</summary>
    protected abstract void Show();
}
