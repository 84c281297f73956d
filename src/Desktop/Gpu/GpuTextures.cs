using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Puts pictures on the graphics card.</summary>
internal static unsafe class GpuTextures
{
    /// <summary>Premultiplied, so that clear pixels lend no dark fringe when it is filtered.</summary>
    public static uint Upload(Pixels pixels, bool repeats, bool hasMipmaps)
    {
        var rgba = (byte[])pixels.Rgba.Clone();
        for (var i = 0; i < rgba.Length; i++)
            if (i % 4 != 3) rgba[i] = (byte)((rgba[i] * rgba[i | 3] + 127) / 255);

        var texture = Create(rgba, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8);
        if (hasMipmaps) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture.Id;
    }

    public static Texture2D Create(byte[] bytes, int width, int height, PixelFormat format)
    {
        fixed (byte* first = bytes)
            return Raylib.LoadTextureFromImage(new Image { Data = first, Width = width, Height = height, Mipmaps = 1, Format = format });
    }
}
