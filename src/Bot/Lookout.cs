using TrigLoom.Content;

namespace TrigLoom.Bot;

/// <summary>Something ahead, and what it is worth to be in line with it. A danger is worth less than nothing.</summary>
internal readonly record struct Sight(float X, float HalfWidth, float Distance, float Worth)
{
    private const float Clearance = 0.45f;

    /// <summary>Nearer than this, there is no time to cross in front of a danger.</summary>
    private const float TooCloseToCross = 2;

    /// <summary>The distance at which a thing counts half.</summary>
    private const float Horizon = 4;

    public float WorthOfGoing(float from, float to)
    {
        var weight = Worth / (1 + Math.Max(0, Distance) / Horizon);
        var offset = Math.Abs(to - X);
        if (Worth > 0) return offset < HalfWidth ? weight * (1 - 0.3f * offset / HalfWidth) : 0;

        var crosses = Distance < TooCloseToCross && Math.Abs(from - X) > HalfWidth && (from - X) * (to - X) < 0;
        return crosses || offset < HalfWidth + Clearance ? weight : 0;
    }
}

/// <summary>Sizes up what is within the guns' range, as a player does at a glance.</summary>
internal sealed class Lookout(PlayerController player)
{
    /// <summary>Shots pass coins, pads and obstacles, so these matter only once they are this near the hands.</summary>
    private const float Underfoot = 3.6f;

    private const float OtherFloor = 3.2f;
    private const float Danger = -20;
    private const float Minor = 2;
    private const float Fair = 3;
    private const float Good = 4;
    private const float Great = 7;
    private const float FastEnough = 0.17f;

    private readonly List<(TrackObject Thing, Collider Trigger)> _things =
    [
        .. Scenes.FindAll<TrackObject>(includeInactive: true)
            .SelectMany(thing => thing.Node.GetAll<Collider>().Take(1).Select(trigger => (thing, trigger))),
    ];

    private readonly List<Sight> _sights = [];

    /// <summary>The list is good until the next look.</summary>
    public List<Sight> Look()
    {
        _sights.Clear();
        var (eye, reach) = (player.Node.Position, Reach);
        foreach (var (thing, trigger) in _things)
        {
            if (!thing.IsAlive || !trigger.IsRunning || thing.IsSpent) continue;

            var offset = thing.Node.Position - eye;
            if (offset.Z < -0.5f || offset.Z > player.Range + 1 || Math.Abs(offset.Y) > OtherFloor) continue;

            if (thing is GateGroupController)
            {
                LookAtGates(thing.Node, offset.Z);
                continue;
            }

            var distance = MeetsTheHands(thing) ? offset.Z - reach : offset.Z;
            if (WorthOf(thing, distance) is var worth and not 0)
                _sights.Add(new(thing.Node.Position.X, trigger.Bounds.Size.X / 2, distance, worth));
        }

        return _sights;
    }

    /// <summary>How far ahead of the character the hands meet what stands on the track. It moves with the gun.</summary>
    private float Reach => player.Hands[0]._hitBox is { } box ? box.Center.Z + box.Size.Z / 2 : 0;

    private static bool MeetsTheHands(TrackObject thing) =>
        thing is ObstacleController or CollectMoneyController or JumpingController or PortalController;

    private static float WorthOf(TrackObject thing, float distance) => thing switch
    {
        ObstacleController => distance < Underfoot ? Danger : 0,
        CollectMoneyController => distance < Underfoot ? Good : 0,
        JumpingController or PortalController => distance < 2 * Underfoot ? Great : 0,
        SpeedPathController => Minor,
        StairGateController or DoubleHandGateController => Great,
        BulletGateController gate => gate.BulletPower > PersistData.Instance.BulletLevelUp ? Fair : -Fair,
        MoneyGateController gate => gate.IsArmorGate || gate._isCollectableLocked ? Great : Good,
        EnemyController enemy => enemy.IsDead ? 0 : Great,
        TargetBoardGateController or ShieldController or ExplodeBarrelController or BulletSeperatorController
            or GearGateController => Good,
        CollectableController or GlassCollectableController or VerticalCollectableController or PedestalCollectable
            or BulletPickup or AimTargetBoardController => Fair,
        _ => 0,
    };

    private void LookAtGates(Node group, float distance)
    {
        foreach (var node in group.Children)
            _sights.Add(
                new(node.Position.X, SkillGateTemplates.Width / 2, distance, WorthOf(node.Get<GateController>(), distance)));
    }

    private float WorthOf(GateController gate, float distance)
    {
        var shotsLeft = distance / CharacterRig.Setting.MovementSpeed / player.FireRate;
        var willBeGreen = gate._skillAmount + shotsLeft * player.Hands[0].GetBulletMaxPower() >= 0;
        if (!willBeGreen) return distance < Underfoot ? Danger / 2 : 0;

        return gate._skillType == GateController.SkillTypes.Range ? Fair : player.FireRate > FastEnough ? Great : Minor / 2;
    }
}
