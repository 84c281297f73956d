namespace TrigLoom.Engine;

/// <summary>How a surface looks. A change shows on every renderer that shares the material.</summary>
public sealed class Material(Color color)
{
    private const float ToyGloss = 0.3f;

    private Dictionary<string, Color>? _namedColors;
    private Color _namedProduct = Color.White;

    /// <summary>Shows a mesh as it is painted.</summary>
    public Material() : this(Color.White)
    {
    }

    public string Name { get; init; } = "";

    /// <summary>Multiplies the mesh's paint. With an alpha below 1 the surface is see-through.</summary>
    public Color Color { get; set; } = color;

    /// <summary>Multiplies the colour, and repeats.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Lays the texture over the surface by its own alpha, as a sticker, instead of multiplying.</summary>
    public bool TextureIsDecal { get; init; }

    /// <summary>Ignores the mesh's paint, as a plating does.</summary>
    public bool CoversPaint { get; init; }

    /// <summary>Blends even at full alpha, for a texture or paint that has alpha of its own.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>For a backdrop: it fades into the sky where its paint's alpha falls, and not with its depth.</summary>
    public bool IsDistant { get; init; }

    /// <summary>From 0, shaded by the light, to 1, unlit.</summary>
    public float Glow { get; set; }

    /// <summary>From 0, matt, through toy plastic to 1, polished metal.</summary>
    public float Gloss { get; set; } = ToyGloss;

    /// <summary>Light that is added to the surface, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The colour times all the named ones.</summary>
    public Color ShownColor => Color * _namedProduct;

    /// <summary>A further colour that multiplies the surface. It is white until set.</summary>
    public Color this[string name]
    {
        get => _namedColors?.GetValueOrDefault(name, Color.White) ?? Color.White;
        set
        {
            (_namedColors ??= [])[name] = value;
            _namedProduct = Color.White;
            foreach (var named in _namedColors.Values) _namedProduct *= named;
        }
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        if (_namedColors is not null) copy._namedColors = new Dictionary<string, Color>(_namedColors);
        return copy;
    }
}
