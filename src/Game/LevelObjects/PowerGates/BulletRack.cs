namespace TrigLoom.Game;

/// <summary>A bullet gate's slots. When there are many they take two tiers, and shrink to fit.</summary>
public sealed class BulletRack : Component
{
    private const int MostInOneTier = 3;
    private const float TieredScale = 0.68f;
    private const float TierHeight = 0.8f;

    /// <summary>One slot: its first child is the bullet, and it carries a text.</summary>
    internal Template _gateBulletPrefab = null!;

    internal float _slotWidth;
    internal float _rowWidth;

    private readonly List<Node> _bulletsTransform = [];

    public IReadOnlyList<Node> Bullets => _bulletsTransform;

    public void Clear()
    {
        foreach (var bullet in _bulletsTransform) bullet.Parent!.Destroy();
        _bulletsTransform.Clear();
    }

    public void Fill(int count)
    {
        Clear();
        var isTiered = count > MostInOneTier;
        var columns = isTiered ? (count + 1) / 2 : count;
        var pitch = Math.Min(_slotWidth, _rowWidth / columns);
        for (var i = 0; i < count; i++)
        {
            var slot = _gateBulletPrefab.Instantiate(Node);
            var (tier, column) = Math.DivRem(i, columns);
            var inTier = tier == 0 ? columns : count - columns;
            slot.LocalPosition = new Vector3(pitch * (column - (inTier - 1) / 2f), tier * TierHeight, 0);
            slot.LocalScale = new Vector3(Math.Min(pitch / _slotWidth, isTiered ? TieredScale : 1));
            _bulletsTransform.Add(slot.Children[0]);
        }
    }
}
