namespace TrigLoom.Engine.UI;

/// <summary>
/// Moves its content up and down with a finger, a fling or the wheel. The content hangs from the top by its top.
/// </summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 160;
    private const float SpeedKeptEachFrame = 0.94f;
    private const float RestSpeed = 0.5f;

    private float _fingerY;
    private float _speed;

    public Stack Content { get; set; } = null!;

    /// <summary>How much of the content has gone out at the top.</summary>
    public float Offset
    {
        get => Content.Rect.AnchoredPosition.Y;
        set => Content.Rect.AnchoredPosition = Content.Rect.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, Content.Rect.Height - Rect.Height);

    protected internal override bool Drags => true;

    /// <summary>Brings a part of the content as near to the middle as it can come.</summary>
    public void Reveal(Widget part) => Offset += Rect.LocalArea.Center.Y - Rect.FromScreen(part.Rect.ScreenArea.Center).Y;

    internal void TurnWheel(float notches)
    {
        if (Answers) Offset -= notches * WheelStep;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var fingerY = Rect.FromScreen(point).Y;
        if (float.IsNaN(fingerY)) return;

        // Smoothed, because the pointer does not report a move in every frame.
        _speed = (_speed + fingerY - _fingerY) / 2;
        Offset += fingerY - _fingerY;
        _fingerY = fingerY;
    }

    protected override void OnPress(Vector2 point) => (_fingerY, _speed) = (Rect.FromScreen(point).Y, 0);

    protected override void OnUpdate()
    {
        if (IsPressed) return;

        _speed = Math.Abs(_speed) > RestSpeed ? _speed * SpeedKeptEachFrame : 0;
        Offset += _speed;
    }
}
