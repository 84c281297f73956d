/*
 * Sends each contact to the right gate of the group. The side of the track picks the gate, then
 * TakeHit either wears down its lock or raises its skill. The player takes the first open gate
 * touched, after which _isHit bars the other. A blast skips the choice of side and reaches all
 * gates.
 */
namespace TrigLoom.Game;

/// <summary>One skill gate, or two side by side of which the character can take one. They are its only children.</summary>
public sealed class GateGroupController : Movementable, IBlastTarget
{
    private bool _isSingleGate;
    private bool _isHit;

    /// <summary>The gate on the side of the track where the contact is, if that is still there.</summary>
    public GateController? FindInteractedGate(Node other)
    {
        // A single gate spans both sides. In a pair, X below 0 is child 0, and X of 0 or more is
        // child 1.
        var index = _isSingleGate || other.Position.X < 0 ? 0 : 1;
        return index < Node.Children.Count ? Node.Children[index].Get<GateController>() : null;
    }

    public void TakeHit(GateController hittedGate, BulletController other)
    {
        if (hittedGate.IsClosed)
        {
            HitLock(hittedGate, other);
            Haptics.Medium();
            return;
        }

        Haptics.Light();
        Particles.GateBulletDecalParticle(other.Position.WithZ(hittedGate.Node.Position.Z - Reactions.Standoff), hittedGate.Node);
        hittedGate.IncreaseSkillAmountOnBulletHit(other);
        MoveOnBulletHit();
    }

    void IBlastTarget.TakeBlast(BulletController blast)
    {
        foreach (var gate in AllInChildren<GateController>()) TakeHit(gate, blast);
    }

    protected override void OnCreate()
    {
        // Counted once, so that a pair which loses a gate is not taken for a single gate later.
        _isSingleGate = AllInChildren<GateController>().Count == 1;
        base.OnCreate();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        if (_isHit || FindInteractedGate(hitBox.Node) is not { } gate) return;

        // A closed gate is destroyed without giving its skill, and _isHit stays false, so the gate
        // beside it can still be taken.
        _isHit = !gate.IsClosed;
        if (_isHit) gate.UseSkill();
        else gate.Node.Destroy();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        if (FindInteractedGate(bullet.Node) is not { } gate) return;

        TakeHit(gate, bullet);
        bullet.Stop();
    }

    /// <summary>
    /// One hit reaches one lock, in the order armour, planks, bricks, concrete. TakeHit comes here
    /// only for a closed gate, so the last branch needs no test.
    /// </summary>
    private static void HitLock(GateController gate, BulletController other)
    {
        if (gate.IsArmorGate)
        {
            Particles.ChainHitParticle(other.SparkPosition);
            gate.ArmorHit(other);
        }
        else if (gate.IsLocked) gate.UnlockOnBulletHit(other);
        else if (gate.IsBrickGate) gate.BrickHit(other);
        else gate.ConcreteHit(other);
    }
}
