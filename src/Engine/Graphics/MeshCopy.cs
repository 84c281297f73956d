namespace TrigLoom.Engine;

/// <summary>A mesh's triangles are those of <paramref name="Original"/> under <paramref name="Placement"/>.</summary>
public readonly record struct MeshCopy(Mesh Original, Matrix4x4 Placement);
