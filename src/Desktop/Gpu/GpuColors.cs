/*
 * Converts colours to vectors and packed bytes; Packed keeps the alpha straight unless
 * Premultiplied is called first.
 */
namespace TrigLoom.Desktop;

/// <summary>Colours in the forms that shaders take.</summary>
internal static class GpuColors
{
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 Premultiplied(this Color color) => new(color.Rgb() * color.A, color.A);

    public static uint Packed(this Color color) => Packed(new Vector4(color.Rgb(), color.A));

    public static uint Packed(this Vector4 color)
    {
        // Adding a half makes the cast round: 0.5 becomes 128. The clamp keeps each channel within
        // its byte.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
