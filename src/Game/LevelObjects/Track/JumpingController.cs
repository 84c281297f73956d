namespace TrigLoom.Game;

/// <summary>A pad that throws the character forward, once.</summary>
public sealed class JumpingController : TrackObject
{
    private const float SprungWeight = 80;

    /// <summary>Its y is the height to land at, not a change.</summary>
    internal Vector3 _jumpOffset;

    internal MeshRenderer _skinnedMeshRenderer = null!;

    protected override void OnPlayerContact(Collider hitBox)
    {
        PlayerMovement.Jump(_jumpOffset);
        Tweens.Value(this, 0, SprungWeight, 0.1f, weight => _skinnedMeshRenderer.BlendWeight = weight).Eased(Ease.Linear);
        Spend();
    }
}
