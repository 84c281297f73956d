/*
 * Holds the templates that LevelSpawner copies, loaded as one resource by LevelManager. LevelFile
 * checks a level's indexes against the array lengths here, so a level is only valid together with
 * these arrays.
 */
namespace TrigLoom.Game;

/// <summary>The template of each kind of track object.</summary>
public sealed class PrefabsData
{
    public const string ResourceName = "_PrefabsData";

    public Template Collectable = null!;
    public Template EndGame = null!;
    public Template MiniGame = null!;
    public Template SingleGate = null!;
    public Template DoubleGate = null!;
    public Template BulletGate = null!;
    public Template SpeedPath = null!;
    /// <summary>
    /// Levels store positions in this array, so reordering it changes what existing levels show.
    /// </summary>
    public Template[] Obstacles = [];
    public Template Paravane = null!;
    public Template JumpingObject = null!;
    public Template Portal = null!;
    public Template MoneyGate = null!;
    public Template CollectMoney = null!;
    public Template ExplodeBarrel = null!;
    public Template GearGate = null!;
    public Template DoubleHandGate = null!;
    /// <summary>
    /// Needs three entries: 2 for x6, 1 for three barrels, 0 for other splitters.
    /// </summary>
    public Template[] BulletSeperatorControllers = [];
    public Template AimTargetBoard = null!;
    public Template BulletBox = null!;
    public Template GlassCollectable = null!;
    public Template TargetBoardGate = null!;
    public Template ChestEnemy = null!;
    /// <summary>
    /// The position also decides which payload SetPedestalData fills in, so both must change
    /// together.
    /// </summary>
    public Template[] PedestalCollectables = [];
    public Template EnemySingleGate = null!;
    public Template EnemyMoneyGate = null!;
    public Template[] CylinderCollectab = [];
    public Template CollectableEnemy = null!;
    public Template BackwardCollectableEnemy = null!;
    public Template BulletGateEnemy = null!;
    public Template EnemyBulletBox = null!;
    public Template StairGate = null!;
    public Template RotateObject = null!;
    public Template ShieldEnemy = null!;
    public Template Platform = null!;
    public Template MagazineCollectable = null!;
    public Template VerticalCollectable = null!;
}
