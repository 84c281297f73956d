/*
 * Creates a new instance of a template for each effect asked for, and keeps no reference to it
 * afterwards. Effects that need no turn go through Spawn, while those that must face a certain way
 * call Instantiate with their own rotation. Methods that take a parent attach the effect to that
 * node. The template fields start as null, so each must be filled before its method is called.
 */
namespace TrigLoom.Game;

/// <summary>Sets off the game's visual effects at world positions. Each ends by itself.</summary>
public sealed class ParticleManager : MonoSingleton<ParticleManager>
{
    private const float DamageTextSeconds = 1;

    /// <summary>
    /// A positive x pitches the nose down, so -90 turns an effect's +z axis to point straight up.
    /// </summary>
    private static readonly Quaternion Flat = Rotations.FromEuler(-90, 0, 0);
    /// <summary>
    /// Half a turn about y, which makes an effect's +z axis point along the world's -z.
    /// </summary>
    private static readonly Quaternion FacingBack = Rotations.FromEuler(0, 180, 0);
    /// <summary>
    /// This and the two offsets below shift an effect towards -z, away from the exact point it is
    /// given; the shredder's also lifts it by 0.25.
    /// </summary>
    private static readonly Vector3 DamageTextOffset = new(0, 0, -1);
    private static readonly Vector3 BulletPlaceOffset = new(0, 0, -0.1f);
    private static readonly Vector3 ShredderOffset = new(0, 0.25f, -0.15f);

    internal Template _moneyParticle = null!;
    internal Template _explodeParticleTextObj = null!;
    internal Template _bulletParticle = null!;
    internal Template _weaponUpgradeParticle = null!;
    internal Template _spawnGateParticle = null!;
    internal Template _bulletGateParticle = null!;
    internal Template _collectableParticle = null!;
    internal Template _optimizedCollectableParticle = null!;
    internal Template _chainHitParticle = null!;
    internal Template _glassCollectableExplodeParticle = null!;
    internal Template _glassBulletHitParticle2 = null!;
    internal Template _glassBulletHitParticle = null!;
    internal Template _collectableIceHit = null!;
    internal Template _collectableIceExplode = null!;
    internal Template _glassBulletHitParticle3 = null!;
    internal Template _placementParticleObj = null!;
    internal Template _bulletPlacementParticleObj = null!;
    internal Template _incrementalParticle = null!;
    internal Template _spawnWoodenGateParticle = null!;
    internal Template _shredderParticle = null!;
    internal Template _bulletGateEvolveParticle = null!;
    internal Template _barrelHit = null!;
    internal Template _bulletPortalParticle = null!;
    internal Template _gateEnterPortalParticle = null!;
    internal Template _brickWallParticle = null!;
    internal Template _concreteWallParticle = null!;
    internal Template _endGameObstacleParticle = null!;
    internal Template _collectableExplodeParticle = null!;
    internal Template _optimizedCollectableExplodeParticle = null!;
    internal Template _enemyBloodParticle = null!;

    public void MoneyParticle(Vector3 pos) => Spawn(_moneyParticle, pos);

    public void ExplodeTextParticle(Vector3 pos, int power)
    {
        var damage = Spawn(_explodeParticleTextObj, pos + DamageTextOffset);
        // The template must hold a WorldText among its children, or this line throws. A power of 5
        // reads "-5".
        damage.InChildren<WorldText>()!.Text = $"-{power}";
        // The number is removed explicitly after one second, counted from the moment it is
        // spawned.
        damage.DestroyAfter(DamageTextSeconds);
    }

    public void BulletParticle(Vector3 pos) => Spawn(_bulletParticle, pos);

    public void GunUpgradeParticle(Vector3 pos) => _weaponUpgradeParticle.Instantiate(pos, Flat);

    public void GateBulletDecalParticle(Vector3 pos, Node parent) => Spawn(_spawnGateParticle, pos, parent);

    public void BulletGateParticle(Vector3 pos) => Spawn(_bulletGateParticle, pos);

    public void CollectableParticle(Vector3 pos) => Spawn(_collectableParticle, pos);

    public void OptimizedCollectableParticle(Vector3 pos) => Spawn(_optimizedCollectableParticle, pos);

    public void ChainHitParticle(Vector3 pos) => Spawn(_chainHitParticle, pos);

    public void ExplodeGlassCollectable(Vector3 pos) => Spawn(_glassCollectableExplodeParticle, pos);

    /// <summary>
    /// Shows two effects, both attached to the parent: one unrotated at the parent's own position,
    /// and one at the hit point, turned so that its +z axis follows the surface normal. The parent
    /// may not be null, as its position is read.
    /// </summary>
    public void GlassBulletHit(Vector3 pos, Vector3 surfaceNormal, Node parent)
    {
        Spawn(_glassBulletHitParticle2, parent.Position, parent);
        _glassBulletHitParticle.Instantiate(pos, Rotations.Look(surfaceNormal), parent);
    }

    public void CollectableIceBulletHit(Vector3 pos, Node parent)
    {
        Spawn(_collectableIceHit, parent.Position, parent);
        // The same template that GlassBulletHit turns along the normal, but left unrotated here
        // because this method receives no normal.
        Spawn(_glassBulletHitParticle, pos, parent);
    }

    public void CollectableIceExplode(Vector3 pos) => Spawn(_collectableIceExplode, pos);

    /// <summary>The box's door always faces the player, so the normal plays no part.</summary>
    public void GlassBulletBoxHit(Vector3 pos, Vector3 surfaceNormal, Node parent) =>
        Spawn(_glassBulletHitParticle3, pos, parent);

    public void PlaceItemsParticle(Vector3 pos) => Spawn(_placementParticleObj, pos);

    /// <summary>
    /// Sits 0.1 towards -z from the given point and is turned to face that way, attached to the
    /// parent.
    /// </summary>
    public void BulletPlaceParticle(Vector3 pos, Node parent) =>
        _bulletPlacementParticleObj.Instantiate(pos + BulletPlaceOffset, FacingBack, parent);

    public void IncrementalUpgradeParticle(Vector3 pos) => _incrementalParticle.Instantiate(pos, Flat);

    public void SpawnWoodenGateParticle(Vector3 pos, Node parent) => Spawn(_spawnWoodenGateParticle, pos, parent);

    public void ShredderParticle(Vector3 pos) => Spawn(_shredderParticle, pos + ShredderOffset);

    public void BulletGateEvolve(Vector3 pos) => Spawn(_bulletGateEvolveParticle, pos);

    /// <summary>
    /// A null parent is allowed, unlike in the glass and ice hits, because only the given position
    /// is used to place the effect.
    /// </summary>
    public void BarrelHit(Vector3 pos, Node? parent) => _barrelHit.Instantiate(pos, Flat, parent);

    public void PortalBulletParticle(Vector3 pos) => Spawn(_bulletPortalParticle, pos);

    public void PortalGateEnterParticle(Vector3 pos) => Spawn(_gateEnterPortalParticle, pos);

    public void BrickWallParticle(Vector3 pos) => _brickWallParticle.Instantiate(pos, Flat);

    public void ConcreteWallParticle(Vector3 pos) => _concreteWallParticle.Instantiate(pos, Flat);

    public void EndGameObstacleParticle(Vector3 pos) => _endGameObstacleParticle.Instantiate(pos, Flat);

    /// <summary>
    /// Sets the material on the ParticleEffect of the new instance, so the spawned node must carry
    /// that component. A null material is assigned as it is, replacing whatever the template had.
    /// </summary>
    public void CollectableExplodeParticle(Vector3 pos, Material? material) =>
        Spawn(_collectableExplodeParticle, pos).Get<ParticleEffect>().Material = material;

    public void OptimizedCollectableExplodeParticle(Vector3 pos, Material? material) =>
        Spawn(_optimizedCollectableExplodeParticle, pos).Get<ParticleEffect>().Material = material;

    public void EnemyHitParticle(Vector3 pos) => Spawn(_enemyBloodParticle, pos);

    /// <summary>
    /// Instantiates without rotation and returns the new node, so that callers can set its text,
    /// material or lifetime. Leaving out the parent passes null.
    /// </summary>
    private static Node Spawn(Template template, Vector3 pos, Node? parent = null) =>
        template.Instantiate(pos, Quaternion.Identity, parent);
}
