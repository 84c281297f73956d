/*
 * Step runs in the frame's pointer phase and routes the pointer to at most one held control. Press
 * picks that control and remembers a scroll view around what was hit, Drag may pass the hold to
 * that scroll view, and Release decides whether the hold ends in a click. The three share _held,
 * _scrollBehind and _pressedAt, which a press sets and later frames read.
 */
namespace TrigLoom.Engine.UI;

/// <summary>Turns presses, moves and releases into what controls understand.</summary>
internal sealed class UiPointer(UiSystem system)
{
    // A finger that strays further than this is scrolling, not tapping.
    private const float DragThreshold = 24;

    private Control? _held;
    private ScrollView? _scrollBehind;
    private Vector2 _pressedAt;

    /// <summary>Whether a press came in this frame and landed on the UI.</summary>
    public bool PressHitUi { get; private set; }

    public void Step()
    {
        var point = Input.PointerPosition;
        PressHitUi = false;
        if (Input.Wheel != 0) system.HitTest(point)?.InParents<ScrollView>()?.TurnWheel(Input.Wheel);

        if (Input.PointerWentDown) Press(point);
        else if (Input.PointerIsHeld) Drag(point);
        else if (Input.PointerWentUp) Release(point);
    }

    private void Press(Vector2 point)
    {
        var hit = system.HitTest(point);
        PressHitUi = hit is not null;
        _pressedAt = point;
        var control = hit?.NearestControl;
        // A control that answers and handles drags itself keeps them, so no scroll view is
        // remembered that could take over.
        _scrollBehind = control is { Drags: true, Answers: true } ? null : hit?.InParents<ScrollView>();
        Hold(control);
    }

    private void Drag(Vector2 point)
    {
        if (_scrollBehind is { } scroll && Vector2.Distance(point, _pressedAt) > DragThreshold)
        {
            _scrollBehind = null;
            LetGo();
            Hold(scroll);
        }

        if (_held is { Answers: true }) _held.OnDrag(point);
        else LetGo();
    }

    private void Release(Vector2 point)
    {
        var held = _held;
        // Settled before LetGo, since the control's own Release may change what lies under the
        // point.
        var isClick = held is { Answers: true } && system.HitTest(point)?.NearestControl == held;
        LetGo();
        if (isClick) held!.OnClick(point);
    }

    private void Hold(Control? control)
    {
        _held = control is { Answers: true } ? control : null;
        _held?.Press(_pressedAt);
    }

    private void LetGo()
    {
        var held = _held;
        _held = null;
        held?.Release();
    }
}
