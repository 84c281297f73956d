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

    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }
}
