namespace TrigLoom.Engine;

/// <summary>The space in which the App's renderer blends colours. The desktop's works in gamma space.</summary>
public static class ColorSpace
{
    private static readonly AppLocal<bool> Linear = new();

    public static bool IsLinear
    {
        get => Linear.Value;
        set => Linear.Value = value;
    }

    /// <summary>By the sRGB curve. Alpha stays as it is.</summary>
    public static Color ToLinear(this Color gamma) => new(Decode(gamma.R), Decode(gamma.G), Decode(gamma.B), gamma.A);

    private static float Decode(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
