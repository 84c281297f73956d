/*
 * Shows the armour left on a gate as a number and as chains. The gate owns the count and lends it
 * to Withstands by ref, together with the full amount, so the door itself stores neither. Each hit
 * writes the number, snaps the chain that belongs to the share left, shakes the chains and, at
 * zero, swings both doors open.
 */
namespace TrigLoom.Game;

/// <summary>A steel double door whose four chains snap one by one.</summary>
public sealed class ArmorDoor : Component
{
    private const float OpenAngle = 110;
    private const float OpenSeconds = 0.6f;

    internal WorldText _armorLockText = null!;
    internal Node _chainHolder = null!;
    internal Node[] _chainExplodeParticles = [];
    internal Node _leftArmorDoor = null!;
    internal Node _rightArmorDoor = null!;

    private IReadOnlyList<Node> Chains => _chainHolder.Children;

    public static ArmorDoor Fit(Template template, Node gate, int armor)
    {
        var door = template.Instantiate(gate).Get<ArmorDoor>();
        door._armorLockText.WriteLock(armor);
        return door;
    }

    /// <summary>Takes the shot off <paramref name="armor"/>, and tells whether the door is still shut.</summary>
    public bool Withstands(BulletController bullet, ref int armor, int startArmor)
    {
        armor = bullet.WearDown(armor);
        _armorLockText.WriteLock(armor);
        // With four chains and 7 of 10 left, 4 * 0.7 = 2.8 rounds up to 3, so the last chain
        // snaps. At 9 of 10 the result is 4, which is no chain yet.
        SnapChain((int)MathF.Ceiling(Chains.Count * Maths.InverseLerp(0, startArmor, armor)));
        foreach (var chain in Chains) chain.ShakeRotation(0.15f, strength: 10, vibrato: 80, randomness: 30);
        SoundEffectController.Instance.IronWallGateSoundEffect();
        if (armor > 0) return true;

        Open();
        return false;
    }

    private void SnapChain(int index)
    {
        if (index >= Chains.Count) return;

        // Hits within the same quarter give the same index again, and setting these once more
        // changes nothing.
        Chains[index].Active = false;
        _chainExplodeParticles[index].Active = true;
    }

    private void Open()
    {
        // Hides whatever chains are left in one go.
        _chainHolder.Active = false;
        _armorLockText.Hide();
        _rightArmorDoor.TweenLocalRotate(new Vector3(0, OpenAngle, 0), OpenSeconds);
        _leftArmorDoor.TweenLocalRotate(new Vector3(0, -OpenAngle, 0), OpenSeconds);
    }
}
