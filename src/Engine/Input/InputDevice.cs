namespace TrigLoom.Engine;

/// <summary>Takes what a window, a test or a bot does, and shows it to the App one frame at a time.</summary>
public sealed class InputDevice
{
    private readonly Queue<(Vector2 Position, bool IsHeld)> _transitions = new();
    private readonly List<ConsoleKey> _comingKeys = [];
    private readonly List<ConsoleKey> _keys = [];
    private Vector2 _latestPosition;
    private bool _latestIsHeld;
    private string _comingText = "";
    private float _comingScroll;

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasHeld { get; private set; }

    internal string Text { get; private set; } = "";

    internal float Scroll { get; private set; }

    /// <summary>Positions are in the reference space of <see cref="Screen"/>.</summary>
    public void Move(Vector2 position) => _latestPosition = position;

    public void Press(Vector2 position)
    {
        Move(position);
        SetHeld(true);
    }

    public void Release() => SetHeld(false);

    /// <summary><see cref="ConsoleKey.Escape"/> is the phone's back key.</summary>
    public void PressKey(ConsoleKey key) => _comingKeys.Add(key);

    /// <summary>Characters for a text field.</summary>
    public void Type(string text) => _comingText += text;

    public void TurnWheel(float notches) => _comingScroll += notches;

    internal bool WasPressed(ConsoleKey key) => _keys.Contains(key);

    /// <summary>One press or release a frame, so that a click quicker than a frame is still seen as both.</summary>
    internal void Latch()
    {
        WasHeld = IsHeld;
        (Position, IsHeld) = _transitions.TryDequeue(out var transition) ? transition : (_latestPosition, IsHeld);
        (Text, _comingText) = (_comingText, "");
        (Scroll, _comingScroll) = (_comingScroll, 0);
        _keys.Clear();
        _keys.AddRange(_comingKeys);
        _comingKeys.Clear();
    }

    private void SetHeld(bool isHeld)
    {
        if (_latestIsHeld != isHeld) _transitions.Enqueue((_latestPosition, isHeld));
        _latestIsHeld = isHeld;
    }
}
