/*
 * OnDrag turns the finger's place across the rectangle into a value between Min and Max, and Show
 * turns the value back into a share for the bar and the handle.
 */
namespace TrigLoom.Engine.UI;

/// <summary>A number picked along the width of its rectangle.</summary>
public sealed class Slider() : ValueControl<float>(0)
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public Rect? Handle { get; set; }

    protected internal override bool Drags => true;

    protected internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, Maths.InverseLerp(Rect.LocalArea.Min.X, Rect.LocalArea.Max.X, Rect.FromScreen(point).X));

    /// <summary>
    /// NaN leaves the value as it was, since Min and Max would pass it on. Rounding comes before
    /// the limits, so it cannot carry a value past them.
    /// </summary>
    protected override float Constrain(float value) =>
        float.IsNaN(value) ? Value : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    protected override void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
