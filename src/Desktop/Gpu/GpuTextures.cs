using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Takes pictures to the graphics card and back.</summary>
internal static unsafe partial class GpuTextures
{
    public const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// Premultiplied, so that clear pixels lend no dark fringe when it is filtered. The picture is at the start of
    /// <paramref name="rgba"/>, and is premultiplied there.
    /// </summary>
    public static uint Upload(byte[] rgba, int width, int height, bool repeats, bool hasMipmaps)
    {
        for (var i = 0; i < width * height * 4; i++)
            if (i % 4 != 3) rgba[i] = (byte)((rgba[i] * rgba[i | 3] + 127) / 255);

        var texture = Create(rgba, width, height, Rgba);
        if (hasMipmaps) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture.Id;
    }

    /// <summary>What has been drawn so far.</summary>
    public static Pixels ReadWindow(int width, int height)
    {
        var rgba = Rlgl.ReadScreenPixels(width, height);
        var pixels = new Pixels(width, height, new ReadOnlySpan<byte>(rgba, width * height * 4).ToArray());
        Raylib.MemFree(rgba);
        return pixels;
    }

    public static Texture2D Create(byte[] bytes, int width, int height, PixelFormat format)
    {
        fixed (byte* first = bytes) return Raylib.LoadTextureFromImage(ImageOf(first, width, height, format));
    }

    public static Image ImageOf(byte* bytes, int width, int height, PixelFormat format) =>
        new() { Data = bytes, Width = width, Height = height, Mipmaps = 1, Format = format };

    // The library's own binding of this lacks the parameters. It takes corners, though its own names speak of sizes.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(
        int fromLeft, int fromBottom, int fromRight, int fromTop, int toLeft, int toBottom, int toRight, int toTop, int buffers);
}
