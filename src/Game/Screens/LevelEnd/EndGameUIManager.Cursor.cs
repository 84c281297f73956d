using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The cursor that swings over the multipliers.
public sealed partial class EndGameUIManager
{
    /// <summary>Degrees to either side at which the centre slot ends, the inner slots end, and the cursor turns back.</summary>
    public const float CenterEdge = 8, InnerEdge = 17, SwingEdge = 27;

    private const float SwingSeconds = 0.888f;

    /// <summary>Places of a degree the cursor's angle is read to: finer than that, it is the rotation's rounding.</summary>
    private const int AngleDigits = 3;

    private static readonly Color SelectedColor = new(1, 0.22f, 0.25f);

    internal Node _cursorParent = null!;
    internal Label _multiplyText = null!;

    /// <summary>Centre, inner left, inner right, outer right, outer left.</summary>
    internal Label[] _wheelMultiplierTexts = [];

    private float _multiply = 1;
    private int? _selectedSlot;

    private float Bonus => _multiply - _cachedMoney;

    internal static int SlotAt(float angle) => angle switch
    {
        >= InnerEdge => 4,
        >= CenterEdge => 1,
        <= -InnerEdge => 3,
        <= -CenterEdge => 2,
        _ => 0,
    };

    private static float MultiplierOf(int slot) => Tuning.EndGameClaimCurrencyAmount[slot switch { 0 => 2, 1 or 2 => 1, _ => 0 }];

    private void SwingCursor()
    {
        _cursorParent.LocalEuler = new Vector3(0, 0, SwingEdge);
        _cursorParent.TweenLocalRotate(new Vector3(0, 0, -SwingEdge), SwingSeconds)
            .Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    private void FreezeCursor()
    {
        _cursorParent.StopTweens();
        SpinWheel();
    }

    private void SpinWheel()
    {
        // Read back through the rotation, a cursor set to 8 degrees gives 7.9999995 and would miss its edge.
        var angle = MathF.Round(_cursorParent.LocalEuler.Z, AngleDigits);
        var selected = SlotAt(angle > 180 ? angle - 360 : angle);
        if (selected == _selectedSlot) return;

        _selectedSlot = selected;
        for (var slot = 0; slot < _wheelMultiplierTexts.Length; slot++)
        {
            _wheelMultiplierTexts[slot].Text = "x" + NumberText.Plain(MultiplierOf(slot));
            _wheelMultiplierTexts[slot].Color = slot == selected ? SelectedColor : Color.White;
        }

        _multiply = _cachedMoney * MultiplierOf(selected);
        _multiplyText.Text = Drovane.AbbreviateNumber(Bonus, "F0");
    }
}
