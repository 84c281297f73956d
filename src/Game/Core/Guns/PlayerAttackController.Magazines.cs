/*
 * Loads magazines into the cylinder and folds a full cylinder into its first layer. GetMagazine
 * fills the free slots and, if some magazines are left over, starts a merge; MergeMagazine
 * animates it, and FinishMerge works out the new powers, cuts the bullet list back to six and
 * calls GetMagazine again with the surplus. A large surplus can therefore go round several times.
 * The steps are joined by timers, so their durations matter as much as their order.
 */
namespace TrigLoom.Game;

// Each magazine adds a slot. Past eighteen, the three layers merge into the first and the surplus is loaded again.
public sealed partial class PlayerAttackController
{
    private const float PlaceDistance = 0.1f;
    private const float PlaceSeconds = 0.25f;
    private const float MergeDistance = 0.32f;
    private const float MergeMoveSeconds = 0.45f;
    /// <summary>
    /// A little longer than MergeMoveSeconds, so that the folded magazines are hidden and back at
    /// rest before their slots are used again.
    /// </summary>
    private const float MergeSeconds = 0.451f;
    private const float ReloadSeconds = 0.15f;
    private const int MergeCountGain = 2;
    private const float SkinChangePowerFactor = 2;

    private int _magazineMergedCount = 1;

    /// <summary>The magazines that wait for the merge under way; null when there is none.</summary>
    private int? _mergeSurplus;

    /// <summary>The number of loaded slots.</summary>
    public int MagazineCount => _magazineCount;

    /// <param name="shouldSkinChange">The magazines are permanent, so a merge doubles the saved bullet power.</param>
    public void GetMagazine(int magazineCount, bool shouldSkinChange)
    {
        if (_mergeSurplus is not null)
        {
            // Joins the surplus, which is loaded with the flag of the merge under way, not with
            // this call's.
            _mergeSurplus += magazineCount;
            return;
        }

        // With 12 loaded and 8 more, slots 12 to 17 are filled, the count reaches 20, and the
        // merge leaves 6 loaded and 2 waiting.
        for (var slot = _magazineCount; slot < Math.Min(_magazineCount + magazineCount, SlotCount); slot++) PlaceMagazine(slot);
        this.WaitAndAction(PlaceSeconds, Haptics.Success);

        _magazineCount += magazineCount;
        if (_magazineCount > SlotCount) MergeMagazine(_magazineCount - SlotCount, shouldSkinChange);
        // Comes last because it reads the count, which a merge has by then set back to 6.
        OpenBarrel(isChangedGun: false);
    }

    private static void Thud(Node holder)
    {
        ParticleManager.Instance.PlaceItemsParticle(holder.Position);
        EventManager.CameraShake?.Invoke();
    }

    /// <summary>The way from the cylinder's axis to a chamber, seen from behind.</summary>
    private Vector3 Outward(Node holder) => (holder.Position - _barrelTransform.Position).Normalized().WithZ(0);

    private void PlaceMagazine(int slot)
    {
        var (magazine, holder) = (_magazines[slot], _bulletsHolder[slot]);
        FillSlot(slot).Rotate(AboutTurn);
        // Outward drops z after normalizing, so the gap can be shorter than PlaceDistance: an
        // offset of (0, 3, 4) gives 0.06, not 0.1.
        magazine.Position = holder.Position + PlaceDistance * Outward(holder);
        magazine.TweenLocalMove(Vector3.Zero, PlaceSeconds).Eased(_magazinePlaceEase).OnComplete(() =>
        {
            SoundEffectController.Instance.MagazineEquipSoundEffect();
            Thud(holder);
        });
    }

    private void MergeMagazine(int extraMagazine, bool shouldSkinChange)
    {
        for (var slot = ChambersPerLayer; slot < SlotCount; slot++) FoldIn(_magazines[slot], _bulletsHolder[slot]);
        // From here on only the first layer fires, though the upper bullets stay in the list until
        // their powers are added up.
        _magazineCount = ChambersPerLayer;
        _mergeSurplus = extraMagazine;
        if (!shouldSkinChange) _magazineMergedCount += MergeCountGain;
        this.WaitAndAction(MergeSeconds, () => FinishMerge(shouldSkinChange));
    }

    private void FoldIn(Node magazine, Node holder)
    {
        var rest = magazine.LocalPosition;
        var inside = _magazineHolder.ToLocal(_barrelTransform.Position - MergeDistance * Outward(holder));
        magazine.TweenLocalMove(inside, MergeMoveSeconds).Eased(_magazinePlaceEase).OnComplete(() =>
        {
            Thud(holder);
            magazine.Active = false;
            // The holder hangs on the magazine, and PlaceMagazine measures from the holder, so the
            // magazine must be back at rest.
            magazine.LocalPosition = rest;
        });
    }

    private void FinishMerge(bool shouldSkinChange)
    {
        for (var chamber = 0; chamber < ChambersPerLayer; chamber++)
        {
            if (shouldSkinChange) _revolverFakeBullets[chamber].LevelUp(SkinChangePowerFactor * Save.BulletLevelUp, isRw: false);
            else MergeChamber(chamber);
        }

        // Follows the loop, which doubles the old value itself: from 3, the bullets and the save
        // both become 6. One hand writes it, so it doubles once.
        if (shouldSkinChange && IsFirstHand) Save.BulletLevelUp *= SkinChangePowerFactor;

        foreach (var merged in _revolverFakeBullets.Skip(ChambersPerLayer)) merged.Node.Destroy();
        // FillSlot appends, so the list must end at six for the next bullet to get index 6.
        _revolverFakeBullets.RemoveRange(ChambersPerLayer, SlotCount - ChambersPerLayer);

        var surplus = _mergeSurplus.GetValueOrDefault();
        // Cleared before the reload, which would otherwise only add to the surplus.
        _mergeSurplus = null;
        if (IsFirstHand) EventManager.OnMagazineMergeComplete?.Invoke();
        this.WaitAndAction(ReloadSeconds, () => GetMagazine(surplus, shouldSkinChange));
    }

    private void MergeChamber(int chamber)
    {
        var power = 0f;
        // Chamber 2 adds up slots 2, 8 and 14.
        for (var slot = chamber; slot < SlotCount; slot += ChambersPerLayer) power += _revolverFakeBullets[slot].Power;
        _revolverFakeBullets[chamber].LevelUp(power, isRw: false);
        _revolverFakeBullets[chamber].BulletMergeCount = _magazineMergedCount;
    }
}
