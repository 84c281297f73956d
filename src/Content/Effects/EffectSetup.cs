/*
 * Connects the effect templates to the game's managers by adding one node for sound and one for
 * particles. The particle manager receives templates and not finished effects, so changing the
 * look of an effect is done in its own class and changing when it is used is done here.
 */
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Puts the particle and sound managers into the level scene.</summary>
public static class EffectSetup
{
    public static void AddEffects(this Node scene)
    {
        scene.AddChild("Sound effects").AddSoundEffects();
        // Field and template names do not always match: _spawnGateParticle takes SkillGateHit,
        // _bulletGateParticle takes PowerGateHit, and _explodeParticleTextObj takes a text instead
        // of a spray. The initialiser finishes before Add runs, so the manager joins the node with
        // these fields set. Reading the templates also builds the static fields of their classes,
        // meshes included, if nothing has done so before.
        scene.AddChild("Particles").Add(new ParticleManager
        {
            _moneyParticle = LootEffects.Money,
            _explodeParticleTextObj = BattleEffects.DamageText,
            _bulletParticle = GunEffects.Muzzle,
            _weaponUpgradeParticle = GunEffects.NewGun,
            _spawnGateParticle = GateEffects.SkillGateHit,
            _bulletGateParticle = GateEffects.PowerGateHit,
            _collectableParticle = LootEffects.BlockHit,
            _optimizedCollectableParticle = LootEffects.LightBlockHit,
            _chainHitParticle = GateEffects.MetalHit,
            _glassCollectableExplodeParticle = LootEffects.GlassBurst,
            _glassBulletHitParticle = LootEffects.GlassHit,
            _glassBulletHitParticle2 = LootEffects.GlassShiver,
            _glassBulletHitParticle3 = LootEffects.GlassDoorHit,
            _collectableIceHit = LootEffects.IceHit,
            _collectableIceExplode = LootEffects.IceBurst,
            _placementParticleObj = GunEffects.Placement,
            _bulletPlacementParticleObj = GunEffects.BulletPlacement,
            _incrementalParticle = GunEffects.Upgrade,
            _spawnWoodenGateParticle = GateEffects.WoodHit,
            _shredderParticle = GateEffects.Shredder,
            _bulletGateEvolveParticle = GateEffects.Evolve,
            _barrelHit = BattleEffects.BarrelHit,
            _bulletPortalParticle = GateEffects.BulletPortal,
            _gateEnterPortalParticle = GateEffects.GatePortal,
            _brickWallParticle = GateEffects.BrickHit,
            _concreteWallParticle = GateEffects.ConcreteHit,
            _endGameObstacleParticle = BattleEffects.WallBurst,
            _collectableExplodeParticle = LootEffects.BlockBurst,
            _optimizedCollectableExplodeParticle = LootEffects.LightBlockBurst,
            _enemyBloodParticle = BattleEffects.EnemyHit,
        });
    }
}
