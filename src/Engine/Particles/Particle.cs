namespace TrigLoom.Engine;

/// <summary>One particle as it is drawn: its spray's mesh, placed in the world and tinted.</summary>
public readonly record struct Particle(Matrix4x4 Matrix, Color Color);
