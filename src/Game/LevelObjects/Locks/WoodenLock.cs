/*
 * Knocks planks off a gate as its lock amount falls. Fit gathers the planks and the full amount
 * once, and TakeHit lowers the gate's own count through the ref and drops planks to match.
 */
namespace TrigLoom.Game;

/// <summary>Planks that fly off one after the other.</summary>
public sealed class WoodenLock : Component
{
    private List<Body> _woodenRigi = [];
    private WorldText _lockText = null!;
    private int _startLockAmount;

    public static WoodenLock Fit(Template template, Node gate, int amount, WorldText lockText)
    {
        var planks = template.Instantiate(gate).Get<WoodenLock>();
        (planks._startLockAmount, planks._lockText, planks._woodenRigi) = (amount, lockText, planks.AllInChildren<Body>());
        lockText.ShowLock(amount);
        return planks;
    }

    public void TakeHit(BulletController bullet, ref int amount)
    {
        amount = bullet.WearDown(amount);
        SoundEffectController.Instance.WoodenGateSoundEffect();
        // Rounded down, so the last plank holds until zero: with 4 planks and 7 of 10 left, 1.2
        // gives 1. The count starts from the first plank each time, and IsKinematic passes over
        // those already off.
        var broken = (int)(Maths.InverseLerp(_startLockAmount, 0, amount) * _woodenRigi.Count);
        foreach (var plank in _woodenRigi.Take(broken).Where(plank => plank.IsKinematic)) plank.KnockOut();
        _lockText.WriteLock(amount);
        if (amount == 0) _lockText.Hide();
    }
}
