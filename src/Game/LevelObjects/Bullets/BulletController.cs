namespace TrigLoom.Game;

/// <summary>A shot in flight, and the damage that it does.</summary>
public sealed class BulletController : Component
{
    private const float Speed = 20;

    internal MeshRenderer _meshRenderer = null!;

    private float _targetZPos;

    /// <summary>What skill amounts gain, and what counts, bars and finish walls take.</summary>
    public float Power { get; set; }

    /// <summary>What locks, armour, health and shields lose.</summary>
    public int BulletMergeCount { get; set; } = 1;

    public Vector3 Position => Node.Position;

    /// <summary>Just short of the shot, where sparks show before the thing it hit.</summary>
    internal Vector3 SparkPosition => Position - Vector3.UnitZ * Reactions.Standoff;

    public void GetBulletSettings(RevolverFakeBulletController loaded)
    {
        _meshRenderer.Mesh = loaded.TargetMeshFilter.Mesh;
        _meshRenderer.SharedMaterials = loaded.BulletMats;
        BulletMergeCount = loaded.BulletMergeCount;
        Power = loaded.Power + PersistData.Instance.ExtraPower + PersistData.Instance.WeaponUpgradeExtraPower;
    }

    /// <summary>Flies straight ahead until it is <paramref name="range"/> before the gun.</summary>
    public void Shoot(float range, Node playerPos)
    {
        _targetZPos = playerPos.Position.Z + range;
        FlyTo(_targetZPos);
    }

    /// <summary>Flies the way it points.</summary>
    public void MultipleShoot(float range)
    {
        _targetZPos = Position.Z + range;
        Node.TweenMove(Position + Node.Forward * range, Speed).Steady().OnComplete(Node.Destroy);
    }

    public float CalculateRemainingDistance() => _targetZPos - Position.Z;

    internal void FlyTo(float z) => Node.TweenMoveZ(z, Speed).Steady().OnComplete(Node.Destroy);

    /// <summary>A new shot of the same look and power, with a merge count of 1.</summary>
    internal BulletController Split(Vector3 position, Quaternion rotation)
    {
        var copy = Node.Template!.Instantiate(position, rotation).Get<BulletController>();
        copy._meshRenderer.Mesh = _meshRenderer.Mesh;
        copy._meshRenderer.SharedMaterials = _meshRenderer.SharedMaterials;
        copy.Power = Power;
        return copy;
    }

    /// <summary>What is left of a lock's hits after this shot.</summary>
    internal int WearDown(int hitsLeft) => Math.Max(0, hitsLeft - BulletMergeCount);

    internal Vector3 PointNearest(Vector3 point) => Get<Collider>().ClosestPoint(point);

    /// <summary>Ends the shot. Whatever else it touches in this very step is hit as well.</summary>
    internal void Stop()
    {
        Node.StopTweens();
        Node.Destroy();
    }

    /// <summary>Ends the shot so that it counts on nothing else.</summary>
    internal void Absorb()
    {
        Node.Layer = Layers.Spent;
        Stop();
    }
}
