/*
 * Describes the things on a track that carry others. A pedestal and a swing carry one payload:
 * Carry stores the record and sets the index that picks it, so the index and the field it names
 * must change together. A stair and a turntable hold a list for each kind instead, part of them
 * shared through HolderRecord. RecordTree reads these classes by reflection: its Walk turns the
 * public field names into paths, and its Add finds a list by the type of its items.
 */
namespace TrigLoom.Game;

/// <summary>A pedestal. Its index picks the payload: 0 none, 1 block, 2 skill gate, 3 glass box, 4 magazine.</summary>
public sealed class PedestalData : MovableRecord
{
    public Vector3 ChildScale = Vector3.One;
    /// <summary>
    /// The payload fields start as default records, not null, so RecordTree.All finds a block, a
    /// gate, a glass box and a magazine even on a pedestal that carries nothing.
    /// </summary>
    public CollectableData CollectableData = new();
    public GateData GateData = new();
    public GlassCollectableData GlassCollectableData = new();
    public MagazineCollectableData MagazineCollectableData = new();
    public int PedestalIndex;

    /// <summary>Takes the record as its payload.</summary>
    public void Carry(PlacedRecord payload)
    {
        // The record is stored by reference, so later changes to it show in the pedestal. The
        // other payload fields keep what they had: after a block and then a gate, the index is 2
        // and the old block is still in CollectableData, unused.
        switch (payload)
        {
            case CollectableData data: (PedestalIndex, CollectableData) = (1, data); break;
            case GateData data: (PedestalIndex, GateData) = (2, data); break;
            case GlassCollectableData data: (PedestalIndex, GlassCollectableData) = (3, data); break;
            case MagazineCollectableData data: (PedestalIndex, MagazineCollectableData) = (4, data); break;
            // Nothing has been assigned yet at this point, so a refused payload leaves the
            // pedestal as it was.
            default: throw new ArgumentException($"A pedestal cannot carry a {payload.GetType().Name}.", nameof(payload));
        }
    }
}

/// <summary>A swinging carrier. It holds a record of every kind it can carry, and uses one.</summary>
public sealed class CylinderData : PlacedRecord
{
    public float SwingSpeed = 2;
    public float MaxAngle = 30;
    /// <summary>
    /// Starts at 0, which is the money gate, so a new swing already has a payload, unlike a new
    /// pedestal.
    /// </summary>
    public int SpawnIndex;
    public MoneyGateData MoneyGateData = new();
    public BulletGateData BulletGateData = new();
    public GateData GateData = new();
    public GlassCollectableData GlassCollectableData = new();
    public BulletBoxData BulletBoxData = new();
    public CollectableData CollectableData = new();
    public EnemyCollectableData EnemyData = new();
    public TargetBoardGateData TargetBoardGateData = new();
    public ExplodeBarrelData ExplodeBarrelData = new();
    public BulletSeperatorsData BulletSeperatorsData = new();
    public MagazineCollectableData MagazineCollectableData = new();
    /// <summary>
    /// Carry gives this kind index 11, for which Payload returns null, as it does for any index
    /// outside 0 to 10. Null alone therefore does not prove that the swing carries a stack.
    /// </summary>
    public VerticalCollectableData VerticalCollectableData = new();

    /// <summary>The record that the index picks. The stack of blocks, the last kind, has no settings to take.</summary>
    public PlacedRecord? Payload() => SpawnIndex switch
    {
        0 => MoneyGateData,
        1 => BulletGateData,
        2 => GateData,
        3 => GlassCollectableData,
        4 => BulletBoxData,
        5 => CollectableData,
        6 => EnemyData,
        7 => TargetBoardGateData,
        8 => ExplodeBarrelData,
        9 => BulletSeperatorsData,
        10 => MagazineCollectableData,
        _ => null,
    };

    /// <summary>Takes the record as its payload.</summary>
    public void Carry(PlacedRecord payload)
    {
        // These numbers must agree with the switch in Payload: a glass box sets 3, and Payload
        // then returns that same record. They are not the pedestal's numbers, where a block is 1
        // and not 5, and a magazine 4 and not 10.
        switch (payload)
        {
            case MoneyGateData data: (SpawnIndex, MoneyGateData) = (0, data); break;
            case BulletGateData data: (SpawnIndex, BulletGateData) = (1, data); break;
            case GateData data: (SpawnIndex, GateData) = (2, data); break;
            case GlassCollectableData data: (SpawnIndex, GlassCollectableData) = (3, data); break;
            case BulletBoxData data: (SpawnIndex, BulletBoxData) = (4, data); break;
            case CollectableData data: (SpawnIndex, CollectableData) = (5, data); break;
            case EnemyCollectableData data: (SpawnIndex, EnemyData) = (6, data); break;
            case TargetBoardGateData data: (SpawnIndex, TargetBoardGateData) = (7, data); break;
            case ExplodeBarrelData data: (SpawnIndex, ExplodeBarrelData) = (8, data); break;
            case BulletSeperatorsData data: (SpawnIndex, BulletSeperatorsData) = (9, data); break;
            case MagazineCollectableData data: (SpawnIndex, MagazineCollectableData) = (10, data); break;
            case VerticalCollectableData data: (SpawnIndex, VerticalCollectableData) = (11, data); break;
            default: throw new ArgumentException($"A swing cannot carry a {payload.GetType().Name}.", nameof(payload));
        }
    }
}

/// <summary>What both a stair and a rotating holder can carry.</summary>
public abstract class HolderRecord : PlacedRecord
{
    /// <summary>
    /// Keep one public list for each kind: RecordTree.Add takes the first field whose generic
    /// argument is the record's exact type, so a second list of that kind would make the choice
    /// depend on field order.
    /// </summary>
    public List<TargetBoardGateData> TargetBoardGateData = [];
    public List<MoneyGateData> MoneyGateData = [];
    public List<CollectableData> CollectableData = [];
    public List<GlassCollectableData> GlassCollectableData = [];
    public List<BulletBoxData> BulletBoxData = [];
    public List<GateData> GateDatas = [];
    public List<EnemyCollectableData> EnemyCollectableData = [];
}

/// <summary>A stair gate, and what stands on its upper floor.</summary>
public sealed class StairData : HolderRecord
{
    public float SkillAmount;
    /// <summary>
    /// A kind that has no list here or in HolderRecord is refused by RecordTree.Add: a pedestal
    /// added to a stair throws ArgumentException.
    /// </summary>
    public List<PortalData> PortalData = [];
    public List<GearGateData> GearGateData = [];
    public List<MagazineCollectableData> MagazineCollectableData = [];
    public List<VerticalCollectableData> VerticalCollectableData = [];
}

/// <summary>A turntable, and what stands on it.</summary>
public sealed class RotateObjectData : HolderRecord
{
    public float RotationSpeed;
    public List<PedestalData> PedestalData = [];
    public List<AimTargetBoardData> AimTargetBoardData = [];
    public List<BulletSeperatorsData> BulletSeperatorsData = [];
    public List<ExplodeBarrelData> ExplodeBarrelData = [];
    /// <summary>
    /// The spelling is part of the paths that RecordTree.Walk gives, such as
    /// "GearGatelData[0].GateData", while Add goes by type and ignores it.
    /// </summary>
    public List<GearGateData> GearGatelData = [];
    public List<BulletGateData> BulletGateData = [];
    public List<EnemyGateData> EnemyGateData = [];
    public List<EnemyMoneyGateData> EnemyMoneyGateData = [];
    public List<EnemyBulletBoxData> EnemyBulletBox = [];
}
