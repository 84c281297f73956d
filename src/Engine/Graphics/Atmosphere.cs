namespace TrigLoom.Engine;

/// <summary>A scene's sky, fog, light and shadows. Put one anywhere in the scene; without it these defaults hold.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Laid over the camera's background by its alpha, at the top of the picture.</summary>
    public Color SkyTop { get; set; } = Color.White.WithAlpha(0.45f);

    /// <summary>Laid over the camera's background by its alpha, from <see cref="Horizon"/> down.</summary>
    public Color SkyBottom { get; set; } = Color.Hex(0x2F7BEA, 0.55f);

    /// <summary>How far up the picture, from 0 to 1, the sky begins to turn from its bottom colour to its top one.</summary>
    public float Horizon { get; set; }

    /// <summary>The depth at which things begin to fade into the sky.</summary>
    public float FogStart { get; set; } = 28;

    /// <summary>The depth at which they are gone. Nothing beyond it is drawn.</summary>
    public float FogEnd { get; set; } = 62;

    /// <summary>The way the light travels.</summary>
    public Vector3 LightDirection { get; set; } = new(0.38f, -0.78f, 0.5f);

    public Color Light { get; set; } = new(0.44f, 0.41f, 0.34f);

    /// <summary>The light on what faces up, even in the shade.</summary>
    public Color AmbientAbove { get; set; } = new(0.6f, 0.62f, 0.68f);

    public Color AmbientBelow { get; set; } = new(0.56f, 0.54f, 0.64f);

    /// <summary>Added along the edges that turn away from the camera.</summary>
    public Color Rim { get; set; } = new(0.2f, 0.22f, 0.26f);

    public Color Shadow { get; set; } = Color.Hex(0x1B2350, 0.34f);

    /// <summary>The height of the surface that shadows lie on.</summary>
    public float GroundHeight { get; set; }

    /// <summary>How far that surface reaches to each side of x = 0: shadows end at its edge.</summary>
    public float GroundHalfWidth { get; set; } = 1000;
}
