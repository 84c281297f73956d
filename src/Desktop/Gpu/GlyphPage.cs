using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>The glyph atlas and the graphics card's copy of it.</summary>
internal sealed unsafe class GlyphPage
{
    private readonly Texture2D _texture;
    private int _uploadedVersion;

    public GlyphPage()
    {
        _texture = GpuTextures.Create(Atlas.Distances, GlyphAtlas.Width, GlyphAtlas.Height, PixelFormat.UncompressedGrayscale);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>The texture, with every glyph that has been asked for so far.</summary>
    public uint Uploaded()
    {
        if (_uploadedVersion == Atlas.Version) return _texture.Id;

        _uploadedVersion = Atlas.Version;
        fixed (byte* first = Atlas.Distances)
            Rlgl.UpdateTexture(_texture.Id, 0, 0, GlyphAtlas.Width, Atlas.UsedHeight, _texture.Format, first);
        return _texture.Id;
    }
}
