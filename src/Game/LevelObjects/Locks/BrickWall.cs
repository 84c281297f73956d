/*
 * Drops bricks as the amount falls. The gate keeps the count and lends it by ref, while the wall
 * remembers the full amount and writes to the gate's text. Rounding up leaves at least one brick
 * standing until the amount is zero, and then the rest fall.
 */
namespace TrigLoom.Game;

/// <summary>A wall whose bricks, its children, fall from the last to the first.</summary>
public sealed class BrickWall : Component
{
    private const float Push = 3.5f;
    private const float Spread = 1.2f;

    private WorldText _lockText = null!;
    private int _startBrickAmount;

    public static BrickWall Fit(Template template, Node gate, int amount, WorldText lockText)
    {
        var wall = template.Instantiate(gate).Get<BrickWall>();
        (wall._startBrickAmount, wall._lockText) = (amount, lockText);
        lockText.ShowLock(amount);
        return wall;
    }

    public void TakeHit(BulletController bullet, ref int amount)
    {
        amount = bullet.WearDown(amount);
        _lockText.WriteLock(amount);
        SoundEffectController.Instance.GateBrickSoundEffect();
        var keep = (int)MathF.Ceiling(Maths.InverseLerp(0, _startBrickAmount, amount) * Node.Children.Count);
        while (Node.Children.Count > keep) Topple(Node.Children[^1]);
        if (amount == 0) _lockText.Hide();
    }

    private static void Topple(Node brick)
    {
        // GunEvolutionGateController shreds what touches it on this layer.
        brick.Layer = Layers.Debris;
        // The loop in TakeHit counts the wall's children, so it ends only if the loosened brick is
        // no longer one of them.
        var body = brick.Get<Body>().Loosen();
        body.AddImpulse(new Vector3(Rng.Range(-Spread, Spread), 0, -Push));
        body.AddTorque(new Vector3(Push, 0, Rng.Range(-Spread, Spread)));
    }
}
