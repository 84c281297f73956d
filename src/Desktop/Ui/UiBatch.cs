/*
 * Gathers textured quads as triangles in one fixed array and sends them to the graphics card
 * together. Add appends a quad's vertices with their colour and treatment; Flush uploads what has
 * gathered, draws it with the one texture it is given, and empties the array. Callers must
 * therefore flush before changing anything the waiting quads rely on, such as the scissor or the
 * texture's contents, and must look at IsFull before each Add.
 */
using Raylib_cs;
using TrigLoom.Engine.UI;

namespace TrigLoom.Desktop;

/// <summary>Gathers the UI's quads, pictures and glyphs alike, and draws them in one call.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private const int VerticesPerQuad = 6;
    private const int Capacity = 4096 * VerticesPerQuad;
    private const int AttributeCount = 3;

    private readonly Vertex[] _vertices = new Vertex[Capacity];
    private readonly Shader _shader =
        Raylib.LoadShaderFromMemory(Assets.ReadText("shaders/ui.vert"), Assets.ReadText("shaders/ui.frag"));
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private int _count;

    public UiBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        for (var attribute = 0; attribute < AttributeCount; attribute++)
        {
            // Each attribute is four floats wide, so the first carries Position and Uv together;
            // the offsets are 0, 16 and 32 bytes in a 48-byte vertex.
            Rlgl.SetVertexAttribute((uint)attribute, 4, Rlgl.FLOAT, false, sizeof(Vertex), attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Equality suffices, because the count rises by six and the capacity is a multiple of six.
    /// </summary>
    public bool IsFull => _count == Capacity;

    /// <param name="gain">What is read from the texture is multiplied by this...</param>
    /// <param name="bias">...and raised by this, which turns a distance field into a sharp edge.</param>
    public void Add(Corners place, Corners uv, Tint tint, float gain = 1, float bias = 0)
    {
        // Premultiplied to suit the blend mode in Flush: white at alpha 0.5 becomes 0.5 in all
        // four channels.
        var color = new Vector4(tint.Color.R, tint.Color.G, tint.Color.B, 1) * tint.Color.A;
        var treatment = new Vector4(gain, bias, tint.IsGrey ? 1 : 0, 0);
        Put(place.A, uv.A);
        Put(place.B, uv.B);
        Put(place.C, uv.C);
        Put(place.A, uv.A);
        Put(place.C, uv.C);
        Put(place.D, uv.D);

        // Maps the screen to clip space: zero goes to -1 and Screen.Center to 0.
        void Put(Vector2 position, Vector2 at) =>
            _vertices[_count++] = new Vertex(position / Screen.Center - Vector2.One, at, color, treatment);
    }

    public void Flush(uint texture)
    {
        if (_count == 0) return;

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = _vertices) Rlgl.UpdateVertexBuffer(_buffer, data, _count * sizeof(Vertex), 0);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Raylib.UnloadShader(_shader);
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color, Vector4 Treatment);
}
