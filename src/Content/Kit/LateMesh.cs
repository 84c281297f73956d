namespace TrigLoom.Content;

/// <summary>Gives its node's renderer a mesh when the node is first switched on: one never shown is never built.</summary>
internal sealed class LateMesh(Func<Mesh> mesh) : Component
{
    protected override void OnEnable() => Get<MeshRenderer>().Mesh ??= mesh();
}
