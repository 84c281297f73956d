namespace TrigLoom.Engine;

/// <summary>A mesh with its materials: a look that can be loaded by name and given to a renderer.</summary>
public sealed record Model(Mesh Mesh, params Material[] Materials);
