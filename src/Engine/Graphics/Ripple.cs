namespace TrigLoom.Engine;

/// <summary>While it is enabled, a wave runs along the z axis of its node's mesh and swells the surface.</summary>
public sealed class Ripple : Component
{
    public float Amplitude { get; set; } = 0.015f;

    public float Wavelength { get; set; } = 0.5f;

    public float WavesPerSecond { get; set; } = 3;
}
