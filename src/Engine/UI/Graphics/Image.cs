namespace TrigLoom.Engine.UI;

/// <summary>The way in which an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite, sliced if it has a border, or without one a plain block of colour.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesTaps = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite is centred at its own proportions instead of being stretched.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, from 0 to 1. A sliced sprite gets shorter and keeps its ends; any other is cut.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    private Vector2 FilledShare => FillMode == FillMode.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);

    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }

    internal override void Paint(IUiSurface surface, Tint inherited)
    {
        if (FillAmount == 0 || Rect.LocalArea.IsEmpty) return;

        var tint = inherited.Times(Color, IsGrey);
        if (Sprite is { } sprite && sprite.Border != Vector4.Zero && FillMode != FillMode.Clockwise)
            PaintSliced(surface, sprite, tint);
        else PaintWhole(surface, tint);
    }

    private static Vector2 RimAt(float turns)
    {
        var direction = new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns));
        return Area.Unit.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
    }

    /// <summary>The nth of the three parts into which two borders cut a length, on both axes.</summary>
    private static Area Slice(Area whole, Vector2 low, Vector2 high, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low, whole.Max - high, whole.Max];
        return new Area(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void PaintWhole(IUiSurface surface, Tint tint)
    {
        var (area, toScreen) = (Rect.LocalArea, Rect.ToScreen);
        var stretch = area.Size / (Sprite?.Size ?? area.Size);
        if (KeepsAspect && Sprite is not null)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            area = Area.At(area.Center - Sprite.Size * stretch / 2, Sprite.Size * stretch);
        }

        var scale = stretch * Rect.ScreenScale;
        if (FillMode != FillMode.Clockwise || FillAmount == 1)
        {
            Draw(Corners.Of(new Area(Vector2.Zero, FilledShare)));
            return;
        }

        // Wedges of an eighth of a turn each end on a corner or a side's middle, so none cuts a corner off.
        const float Wedge = 0.125f;
        for (var turns = 0f; turns < FillAmount; turns += Wedge)
            Draw(new Corners(Area.Unit.Center, Area.Unit.Center, RimAt(Math.Min(turns + Wedge, FillAmount)), RimAt(turns)));

        void Draw(Corners part) => surface.DrawPicture(Sprite?.Texture, scale, part, part.Within(area).Transform(toScreen), tint);
    }

    private void PaintSliced(IUiSurface surface, Sprite sprite, Tint tint)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = Rect.Size / (low + high);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var scale = new Vector2(shrink * Rect.ScreenScale);
        var area = Area.At(Rect.LocalArea.Min, Rect.Size * FilledShare);

        // A bar that is nearly empty has no room even for its ends.
        var squeeze = Vector2.Min(new Vector2(shrink), room * FilledShare);
        for (var slice = 0; slice < 9; slice++)
        {
            var place = Slice(area, low * squeeze, high * squeeze, slice % 3, slice / 3);
            if (place.IsEmpty) continue;

            var part = Corners.Of(Slice(Area.Unit, low / sprite.Size, high / sprite.Size, slice % 3, slice / 3));
            surface.DrawPicture(sprite.Texture, scale, part, Corners.Of(place).Transform(Rect.ToScreen), tint);
        }
    }
}
