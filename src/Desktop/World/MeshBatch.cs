using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Draws mesh parts in the order given, each run of like ones in a single call.</summary>
internal sealed class MeshBatch
{
    private const int Capacity = 1024;
    private const int CullFront = 0;
    private const int CullBack = 1;

    // Some hundreds of microseconds of the driver's work on the calling thread. Each hand-over makes its other threads read and
    // write the picture's tiles once more, so handing over more often than this left the run's frames no quicker.
    private const int TrianglesBetweenHandOvers = 3000;

    private readonly Shot _shot;
    private readonly VertexBuffer<MeshInstance> _buffer = new(Capacity);
    private readonly MeshInstance[] _instances = new MeshInstance[Capacity];
    private readonly ShaderProgram[] _shaders =
        [new("mesh"), new("mesh", "TEXTURED"), new("mesh", "DEFORMED"), new("mesh", "TEXTURED", "DEFORMED")];

    private readonly bool[] _knowsShot = new bool[MeshStyle.ShaderCount];
    private MeshPart? _part;
    private MeshStyle _style;
    private int _count;
    private int _lastPartId;
    private int _trianglesHeld;

    public MeshBatch(Shot shot)
    {
        _shot = shot;
        Parts =
            new(mesh => MeshPart.Upload(mesh, _buffer, ref _lastPartId), parts => Array.ForEach(parts, part => part.Dispose()));
    }

    public GpuCache<Mesh, MeshPart[]> Parts { get; }

    /// <summary>How many it has drawn since the shot began.</summary>
    public int Triangles { get; private set; }

    public void BeginShot()
    {
        Array.Clear(_knowsShot);
        Triangles = 0;
    }

    public void Add(in MeshDraw draw)
    {
        if (draw.Part != _part || draw.Style != _style || _count == Capacity) Flush();
        (_part, _style) = (draw.Part, draw.Style);
        _instances[_count++] = draw.Instance;
    }

    public void Flush()
    {
        if (_count == 0) return;

        ApplyStyle();
        _buffer.Write(_instances.AsSpan(0, _count));
        _part!.Draw(_count);
        Triangles += _part.TriangleCount * _count;
        HandOverNowAndThen(_part.TriangleCount * _count);
        _count = 0;
        Rlgl.SetCullFace(CullBack);
    }

    private void HandOverNowAndThen(int triangles)
    {
        _trianglesHeld += triangles;
        if (_trianglesHeld < TrianglesBetweenHandOvers) return;

        GpuQueue.HandOver();
        _trianglesHeld = 0;
    }

    private void ApplyStyle()
    {
        var shader = _shaders[_style.Shader];
        shader.Use();
        if (!_knowsShot[_style.Shader]) Light(shader);
        _knowsShot[_style.Shader] = true;

        Rlgl.EnableBackfaceCulling();
        if (_style.IsMirrored) Rlgl.SetCullFace(CullFront);
        if (_style.Deformation != default) shader.Set("deformation", _style.Deformation);
        if (_style.Texture == 0) return;

        Rlgl.EnableTexture(_style.Texture);
        shader.Set("textureScaleAndOffset", _style.TextureScaleAndOffset);
        shader.Set("isDecal", _style.IsDecal ? 1f : 0);
    }

    private void Light(ShaderProgram shader)
    {
        var atmosphere = _shot.Atmosphere;
        _shot.Use(shader);
        shader.Set("eye", _shot.Viewpoint.Position);
        shader.Set("toLight", -atmosphere.LightDirection.Normalized());
        shader.Set("light", atmosphere.Light.Rgb());
        shader.Set("ambientAbove", atmosphere.AmbientAbove.Rgb());
        shader.Set("ambientBelow", atmosphere.AmbientBelow.Rgb());
        shader.Set("rim", atmosphere.Rim.Rgb());
    }
}
