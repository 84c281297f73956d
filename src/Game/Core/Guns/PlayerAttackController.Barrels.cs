namespace TrigLoom.Game;

// Every layer of the cylinder fires through a barrel of its own, and every gun model has its own set of three.
public sealed partial class PlayerAttackController
{
    /// <summary>The height from one barrel to the next. The first barrel always goes on top of the others.</summary>
    internal const float BarrelPitch = 0.16f;

    private const float BarrelDropSeconds = 0.5f;
    private const float BarrelTurnSeconds = 0.45f;
    private const float BarrelGrowSeconds = 0.25f;

    private static readonly Vector3 BarrelLift = new(0, 0.45f, -0.75f);
    private static readonly Vector3 BarrelTilt = new(65, 0, 0);

    private IReadOnlyList<Node> _currentRevolverBarrels = [];

    /// <summary>The highest layer as last shown.</summary>
    private int _layerAmount;

    public void SetGunBarrels() =>
        _currentRevolverBarrels = _revolverBarrelsHolder.ShowOnly(Save.CurrentGunEvolveSkinIndex).Children;

    /// <summary>Switches to the saved gun model, and gives its barrels.</summary>
    public IReadOnlyList<Node> SetNewGun(GunSkin currentGunSettings)
    {
        SetColliderAndShootPos(currentGunSettings.ShootPos, currentGunSettings.ColliderCenter);
        SetGunBarrels();
        OpenBarrel(isChangedGun: true);
        return _currentRevolverBarrels;
    }

    private static void DropIntoPlace(Node barrel, int layer)
    {
        barrel.LocalPosition += BarrelLift;
        barrel.LocalEuler = BarrelTilt;
        barrel.LocalScale = Vector3.Zero;
        barrel.TweenLocalMove(new Vector3(0, BarrelPitch * layer, 0), BarrelDropSeconds).Eased(Ease.InQuint)
            .OnComplete(() => ParticleManager.Instance.PlaceItemsParticle(barrel.Position));
        barrel.TweenLocalRotate(Vector3.Zero, BarrelTurnSeconds);
        barrel.TweenScale(1, BarrelGrowSeconds);
    }

    /// <summary>An open layer shows all six chambers, so that a bullet in it sits in the cylinder, not on its rim.</summary>
    private void ShowEmptyChambers(int topLayer)
    {
        foreach (var (slot, chamber) in _emptyChambers.Children.Index())
            chamber.Active = slot >= _magazineCount && slot / ChambersPerLayer <= topLayer;
    }

    private void SetColliderAndShootPos(float shootPos, float colliderPos)
    {
        _shootPosTransform.SetZ_Pos(shootPos, Space.Self);
        _hitBox?.Center = _hitBox.Center.WithZ(colliderPos);
    }

    private void OpenBarrel(bool isChangedGun)
    {
        var topLayer = (_magazineCount - 1) / ChambersPerLayer;
        for (var layer = 0; layer < _currentRevolverBarrels.Count; layer++)
            _currentRevolverBarrels[layer].Active = layer <= topLayer;
        ShowEmptyChambers(topLayer);
        if (!isChangedGun && topLayer == _layerAmount) return;

        for (var layer = 0; layer <= topLayer; layer++) DropIntoPlace(_currentRevolverBarrels[0], layer);
        _layerAmount = topLayer;
    }
}
