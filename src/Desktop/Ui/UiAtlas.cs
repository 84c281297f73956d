using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>
/// The one texture that all of the UI is drawn from, premultiplied: the glyph page on the left, and beside it every picture at
/// about the size it is shown. When it is full it starts afresh.
/// </summary>
internal sealed class UiAtlas : IDisposable
{
    private const int PicturesWidth = 4096;
    private const int Width = GlyphAtlas.Width + PicturesWidth;
    private const int Height = GlyphAtlas.Height;
    private const int LargestPicture = 1400;
    private const int SmallestPicture = 32;
    private const int Channels = 4;

    // Sizes go up by a factor of two in this many steps; a picture also serves down to half its size.
    private const int StepsPerDoubling = 4;

    private static readonly Vector2 Size = new(Width, Height);
    private static readonly Texture White = Texture.FromPixels("White", new Pixels(1, 1, [255, 255, 255, 255]));

    private readonly Action _beforeClearing;
    private readonly GlyphAtlas _glyphs = new();
    private readonly Dictionary<(Texture, int Across, int Down), Area> _pictures = [];
    private readonly AtlasSkyline _skyline = new(PicturesWidth, Height);
    private readonly PixelBuffer _drawn = new();
    private readonly PixelBuffer _rimmed = new();
    private readonly Dictionary<(Texture, int Across, int Down), Task<Rimmed>> _drawingAhead = [];
    private int _uploadedGlyphs;

    /// <param name="beforeClearing">Must draw whatever still refers to the pictures.</param>
    public unsafe UiAtlas(Action beforeClearing)
    {
        _beforeClearing = beforeClearing;
        // Outside the heap: as an array it would be 40 MB of garbage, and spend the large-object heap's budget before any play.
        var blank = NativeMemory.AllocZeroed(Width * Height * Channels);
        Id = Rlgl.LoadTexture(blank, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        NativeMemory.Free(blank);
        Raylib.SetTextureFilter(new Texture2D { Id = Id, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public uint Id { get; }

    /// <summary>Where the picture lies, from its bottom left corner to its top right one. Null gives plain white.</summary>
    /// <param name="scale">
    /// Window pixels to one of the texture's, across and down. A drawing is made at each on its own axis, so that one stretched
    /// far one way takes no more room than it shows.
    /// </param>
    public Area Find(Texture? texture, Vector2 scale)
    {
        var key = KeyOf(texture ?? White, scale);
        if (Known(key) is { } known) return known;

        // Waiting for a drawing under way costs less than starting it again.
        if (_drawingAhead.Remove(key, out var ahead)) return _pictures[key] = PlaceAhead(ahead.GetAwaiter().GetResult());

        var drawn = Rasterize(key.Texture, Stepped(key), _drawn);
        return _pictures[key] = Place(PremultiplyWithRim(drawn, _drawn, _rimmed));
    }

    /// <summary>Draws the picture on another thread, to be placed by a later frame, unless it is drawn or being drawn.</summary>
    /// <param name="scale">As for <see cref="Find(Texture?, Vector2)"/>.</param>
    public void DrawAhead(Texture texture, Vector2 scale)
    {
        var key = KeyOf(texture, scale);
        if (Known(key) is not null || _drawingAhead.ContainsKey(key)) return;

        var stepped = Stepped(key);
        _drawingAhead[key] = Task.Run(() =>
        {
            var (drawn, rimmed) = (new PixelBuffer(), new PixelBuffer());
            return PremultiplyWithRim(Rasterize(texture, stepped, drawn), drawn, rimmed);
        });
    }

    /// <summary>Places what has been drawn ahead since the last frame.</summary>
    public void PlaceDrawnAhead()
    {
        foreach (var (key, drawing) in _drawingAhead)
        {
            if (!drawing.IsCompleted) continue;

            _drawingAhead.Remove(key);

            // One that failed is drawn again where it is needed, and fails there for all to see.
            if (drawing.IsCompletedSuccessfully) _pictures[key] = PlaceAhead(drawing.Result);
        }
    }

    public GlyphPicture Find(Engine.Font font, Rune character)
    {
        var picture = _glyphs[font, character];
        var page = new Vector2(GlyphAtlas.Width, GlyphAtlas.Height);
        if (_uploadedGlyphs != _glyphs.Version) UploadGlyph(picture.Uv.Min * page, picture.Uv.Max * page);
        return picture with { Uv = new Area(picture.Uv.Min * page / Size, picture.Uv.Max * page / Size) };
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>The drawing that serves the texture at this scale.</summary>
    private static (Texture Texture, int Across, int Down) KeyOf(Texture texture, Vector2 scale)
    {
        var (across, down) = (Step(scale.X, texture.Width, texture), Step(scale.Y, texture.Height, texture));

        // Pixels are only ever made smaller, and evenly.
        if (!texture.IsScalable)
            across = down = Step(Math.Max(scale.X, scale.Y), Math.Max(texture.Width, texture.Height), texture);
        return (texture, across, down);
    }

    private static Vector2 Stepped((Texture, int Across, int Down) key) =>
        new(MathF.Pow(2, (float)key.Across / StepsPerDoubling), MathF.Pow(2, (float)key.Down / StepsPerDoubling));

    /// <summary>The step of the scale, on one axis, at which a side of the texture is drawn.</summary>
    private static int Step(float scale, int side, Texture texture)
    {
        var largest = texture.IsScalable ? (float)LargestPicture / side : Math.Min(1, (float)LargestPicture / side);
        scale = Math.Min(largest, Math.Max(scale, (float)SmallestPicture / side));
        return (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f);
    }

    /// <summary>With its rim repeated all round, so that filtering never reaches a neighbour.</summary>
    private static Rimmed PremultiplyWithRim((int Width, int Height) drawn, PixelBuffer source, PixelBuffer into)
    {
        var (width, height) = drawn;
        var (rgba, result) = (source.For(width, height), into.For(width + 2, height + 2));
        var to = 0;
        for (var y = -1; y <= height; y++)
        {
            for (var x = -1; x <= width; x++)
            {
                var from = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * Channels;
                var alpha = rgba[from + 3];
                for (var channel = 0; channel < 3; channel++) result[to++] = (byte)((rgba[from + channel] * alpha + 127) / 255);
                result[to++] = alpha;
            }
        }

        return new Rimmed(width + 2, height + 2, result, rgba);
    }

    /// <summary>Draws the picture into the buffer, and gives its size.</summary>
    private static (int Width, int Height) Rasterize(Texture texture, Vector2 scale, PixelBuffer buffer)
    {
        if (texture.IsScalable)
        {
            var (width, height) = texture.SizeAt(scale);
            texture.Rasterize(scale, buffer.For(width, height));
            return (width, height);
        }

        var size = Vector2.Max(Vector2.One, Vector2.Round(texture.Size * scale));
        var (across, down) = ((int)size.X, (int)size.Y);
        texture.Rasterize().Resize(across, down, buffer.For(across, down));
        return (across, down);
    }

    private Area? Known((Texture Texture, int Across, int Down) key)
    {
        for (var wider = 0; wider < StepsPerDoubling; wider++)
        {
            for (var taller = 0; taller < StepsPerDoubling; taller++)
            {
                if (_pictures.TryGetValue((key.Texture, key.Across + wider, key.Down + taller), out var known)) return known;
            }
        }

        return null;
    }

    private Area Place(Rimmed picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (left, top) = Reserve(width, height);
        Upload(left, top, width, height, picture.Rgba);
        return new Area(new Vector2(left + 1, top + height - 1) / Size, new Vector2(left + width - 1, top + 1) / Size);
    }

    /// <summary>Places a drawing made ahead, whose arrays then serve the drawings made here, as if made here.</summary>
    private Area PlaceAhead(Rimmed picture)
    {
        var area = Place(picture);
        _drawn.Keep(picture.Drawn);
        _rimmed.Keep(picture.Rgba);
        return area;
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        if (_skyline.Reserve(width, height) is not { } place)
        {
            Clear();
            place = _skyline.Reserve(width, height)!.Value;
        }

        return (GlyphAtlas.Width + place.Left, place.Top);
    }

    private void Clear()
    {
        _beforeClearing();
        _pictures.Clear();
        _skyline.Clear();
    }

    /// <summary>The distance goes into all four channels, so that the shader can treat a glyph like any white picture.</summary>
    private void UploadGlyph(Vector2 bottomLeft, Vector2 topRight)
    {
        var (left, top) = ((int)bottomLeft.X, (int)topRight.Y);
        var (width, height) = ((int)topRight.X - left, (int)bottomLeft.Y - top);
        var rgba = _rimmed.For(width, height);
        for (var i = 0; i < width * height; i++)
            rgba.AsSpan(i * Channels, Channels).Fill(_glyphs.Distances[(top + i / width) * GlyphAtlas.Width + left + i % width]);
        Upload(left, top, width, height, rgba);
        _uploadedGlyphs = _glyphs.Version;
    }

    private unsafe void Upload(int left, int top, int width, int height, byte[] rgba)
    {
        fixed (byte* data = rgba) Rlgl.UpdateTexture(Id, left, top, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    /// <summary>A drawing premultiplied and with its rim, ready to be placed, and the array it was drawn in.</summary>
    private readonly record struct Rimmed(int Width, int Height, byte[] Rgba, byte[] Drawn);
}
