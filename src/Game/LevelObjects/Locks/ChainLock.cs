/*
 * Shows a lock amount on a padlock that rattles when hit and can be burst. The caller owns the
 * amount and lends it to TakeHit, which only lowers it. Reaching zero opens nothing by itself, so
 * the caller has to look at the amount and call Open.
 */
namespace TrigLoom.Game;

/// <summary>A padlock on three chains.</summary>
public sealed class ChainLock : Component
{
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 4;
    private static readonly Vector3 Spin = new(35, 20, 35);

    internal WorldText _lockAmountText = null!;
    internal Body _lockRb = null!;
    internal Node _rightChain = null!;
    internal Node _leftChain = null!;
    internal Node _midChain = null!;
    internal Node[] _chainExplodeParticles = [];

    public static ChainLock Fit(Template template, Node gate, float amount)
    {
        var padlock = template.Instantiate(gate).Get<ChainLock>();
        padlock._lockAmountText.WriteLock(amount);
        return padlock;
    }

    public void TakeHit(BulletController bullet, ref float amount)
    {
        Rattle(_rightChain, vibrato: 50, randomness: 30);
        Rattle(_leftChain, vibrato: 42, randomness: 15);
        Rattle(_midChain, vibrato: 42, randomness: 15);
        // Stops at zero: with 5 left, a bullet merged from 7 leaves 0 and not -2.
        amount = Math.Max(0, amount - bullet.BulletMergeCount);
        _lockAmountText.WriteLock(amount);
        SoundEffectController.Instance.BulletGateChainSoundEffect();
    }

    /// <summary>Bursts the chains and throws the padlock aside.</summary>
    public void Open()
    {
        _lockAmountText.Hide();
        foreach (var burst in _chainExplodeParticles)
        {
            // Taken out from under the padlock's node, which is switched off below and would hide
            // the bursts with it.
            burst.SetParent(null);
            burst.Active = true;
        }

        // Thrown to the left or the right with even odds, and up in both cases.
        _lockRb.Loosen().AddVelocity(new Vector3(Rng.Value < 0.5f ? -2 : 2, 3.25f, -0.5f));
        // One random factor scales all three axes, so the axis stays the same while speed and
        // direction vary.
        _lockRb.AddSpin(Spin * Rng.Range(-2, 2));
        Node.Active = false;
    }

    private static void Rattle(Node chain, int vibrato, float randomness)
    {
        // Ends the last shake, so that quick hits do not add up.
        chain.StopTweens();
        chain.ShakeRotation(ShakeSeconds, ShakeStrength, vibrato, randomness);
    }
}
