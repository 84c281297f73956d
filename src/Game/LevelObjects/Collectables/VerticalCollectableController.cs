/*
 * Fills every slot with a block at the start, then passes each hit on the target to the lowest row
 * that is left. The blocks do their own counting and earning. Once a row is empty the index moves
 * up, and after the last row the object is spent.
 */
namespace TrigLoom.Game;

/// <summary>Rows of small blocks, which are shot down one row at a time through a target.</summary>
public sealed class VerticalCollectableController : Movementable
{
    private const float BaseCount = 500;
    private const float GrowthPerRow = 1.75f;
    private const float BlockScale = 0.47f;
    private const float PulseSeconds = 0.25f;
    private static readonly Vector3 StruckTargetScale = new(1.1f, 1.1f, 0.2f);

    internal static readonly Vector3 TargetScale = new(1, 1, 0.18f);

    internal Template _collectableController = null!;

    /// <summary>The rows from the bottom up. Each child of a row is a slot.</summary>
    internal Node[] _horizontalGroups = [];

    internal Node _targetMesh = null!;

    private int _currentGroupIndex;

    public void TakeHit(BulletController other)
    {
        if (_currentGroupIndex >= _horizontalGroups.Length) return;

        _targetMesh.StopTweens();
        _targetMesh.TweenScale(StruckTargetScale, PulseSeconds)
            .OnComplete(() => _targetMesh.TweenScale(TargetScale, PulseSeconds));
        // Every block in the row takes the same hit and began with the same count, so the first
        // one can speak for the row below.
        var row = _horizontalGroups[_currentGroupIndex].AllInChildren<CollectableController>();
        foreach (var block in row) block.BulletHit(other, CollectableController.LightHit);
        // The index rises only when the row is empty. With three rows, clearing the last makes it
        // 3, which ends the object.
        if (row[0].CollectableCount <= 0 && ++_currentGroupIndex == _horizontalGroups.Length) Spend();
    }

    protected override void OnStart()
    {
        var count = BaseCount;
        foreach (var (index, row) in _horizontalGroups.Index())
        {
            // Grows before its first use, so the rows start at 875, 1531.25 and so on, before the
            // block's own capacity multiplier.
            count *= GrowthPerRow;
            foreach (var slot in row.Children) AddBlock(slot, count, index);
        }
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        MoveOnBulletHit();
        TakeHit(bullet);
        bullet.Stop();
    }

    private void AddBlock(Node slot, float count, int colorIndex)
    {
        var block = _collectableController.Instantiate(slot).Get<CollectableController>();
        block.Node.LocalScale = new Vector3(BlockScale);
        block.Node.LocalEuler = new Vector3(0, 180, 0);
        block.CollectableCount = count;
        // Put off because the block's OnStart paints it in the saved start colour, which would
        // replace the row's.
        this.WaitAndAction(0, () => block._currentCollectableMeshController.ChangeStartColor(colorIndex));
    }
}
