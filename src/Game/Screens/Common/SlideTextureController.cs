namespace TrigLoom.Game;

/// <summary>Runs the texture of its node's mesh past, like a belt.</summary>
public sealed class SlideTextureController : Component
{
    private static readonly Vector2 Velocity = new(0, -3.13f);

    private MeshRenderer _meshRenderer = null!;

    protected override void OnStart() => _meshRenderer = Get<MeshRenderer>();

    protected override void OnUpdate() => _meshRenderer.OwnMaterial.TextureOffset += Velocity * Time.Delta;
}
