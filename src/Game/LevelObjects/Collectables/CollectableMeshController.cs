namespace TrigLoom.Game;

/// <summary>One block of a collectable: a pile of cubes of one colour.</summary>
public sealed class CollectableMeshController : Component
{
    /// <summary>The whole pile as one mesh, which stands in for the cubes until the first hit.</summary>
    internal Node _fakeMesh = null!;

    internal Node _pieceHolder = null!;

    private int _cachedMatIndex;

    public IReadOnlyList<Node> Pieces => _pieceHolder.Children;

    private static Material[] Palette => LevelManager.Instance.CollectableMatsOnAsset;

    public Material CurrentMaterial() => Palette[_cachedMatIndex];

    public void ChangeStartColor(int currentMatIndex)
    {
        _cachedMatIndex = currentMatIndex % Palette.Length;
        foreach (var renderer in AllInChildren<MeshRenderer>(includeInactive: true)) renderer.SetAllMaterials(CurrentMaterial());
    }

    public void DisableFakeMesh() => (_fakeMesh.Active, _pieceHolder.Active) = (false, true);

    public void Explode(int maxCollectableCount)
    {
        _fakeMesh.Active = _pieceHolder.Active = false;
        var particles = ParticleManager.Instance;
        if (maxCollectableCount == CollectableController.FullHit)
            particles.CollectableExplodeParticle(Node.Position, CurrentMaterial());
        else particles.OptimizedCollectableExplodeParticle(Node.Position, CurrentMaterial());
    }
}
