using Raylib_cs;

namespace TrigLoom.Desktop;

internal enum QuadKind
{
    Picture,
    Glyph,
    Shadow,
}

/// <summary>Draws flat, unlit quads in the order given, each run with one shader and texture in a single call.</summary>
internal sealed class QuadBatch
{
    private const int CornersPerQuad = 6;
    private const int Capacity = 1024 * CornersPerQuad;

    private readonly Shot _shot;
    private readonly GlyphPage _glyphs;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<Corner> _buffer = new(Capacity);
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly ShaderProgram[] _shaders = [new("quad", "PICTURE"), new("quad", "GLYPH"), new("quad", "SHADOW")];
    private QuadKind _kind;
    private uint _texture;
    private int _count;

    public QuadBatch(Shot shot, GlyphPage glyphs)
    {
        (_shot, _glyphs) = (shot, glyphs);
        Rlgl.EnableVertexArray(_array);
        _buffer.Feed(0, [3, 4, VertexBuffer<Corner>.PackedColor]);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Says how the next quads are drawn.</summary>
    public void Select(QuadKind kind, uint texture = 0)
    {
        if (kind != _kind || texture != _texture) Flush();
        (_kind, _texture) = (kind, texture);
    }

    /// <param name="place">In the x and y of <paramref name="pose"/>.</param>
    /// <param name="color">Premultiplied: with an alpha of 0 it adds light.</param>
    /// <param name="shape">What the quad's shader makes of it.</param>
    public void Add(in Matrix4x4 pose, Area place, Area uv, Vector4 color, Vector2 shape = default)
    {
        if (_count == Capacity) Flush();

        var origin = Vector3.Transform(new Vector3(place.Min, 0), pose);
        var (across, up, packed) = (pose.X.AsVector3() * place.Size.X, pose.Y.AsVector3() * place.Size.Y, color.Packed());
        var corners = _corners.AsSpan(_count, CornersPerQuad);
        corners[0] = corners[3] = new Corner(origin, uv.Min, shape, packed);
        corners[1] = new Corner(origin + across, new Vector2(uv.Max.X, uv.Min.Y), shape, packed);
        corners[2] = corners[4] = new Corner(origin + across + up, uv.Max, shape, packed);
        corners[5] = new Corner(origin + up, new Vector2(uv.Min.X, uv.Max.Y), shape, packed);
        _count += CornersPerQuad;
    }

    public void Flush()
    {
        if (_count == 0) return;

        _shot.Use(_shaders[(int)_kind]);
        Rlgl.EnableTexture(_kind == QuadKind.Glyph ? _glyphs.Uploaded() : _texture);
        Rlgl.DisableBackfaceCulling();
        _buffer.Write(_corners.AsSpan(0, _count));
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(0, _count);
        _count = 0;
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector2 Shape, uint Color);
}
