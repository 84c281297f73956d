namespace TrigLoom.Game;

/// <summary>A bullet gate's row of slots, which shrink to fit when there are many.</summary>
public sealed class BulletRack : Component
{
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
        var pitch = Math.Min(_slotWidth, _rowWidth / count);
        for (var i = 0; i < count; i++)
        {
            var slot = _gateBulletPrefab.Instantiate(Node);
            slot.LocalPosition = Vector3.UnitX * pitch * (i - (count - 1) / 2f);
            slot.LocalScale = new Vector3(pitch / _slotWidth);
            _bulletsTransform.Add(slot.Children[0]);
        }
    }
}
