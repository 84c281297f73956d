namespace TrigLoom.Game;

/// <summary>
/// Points at the first upgrade on level 2, and makes sure that the player can pay for it. Its parent is the tutorial.
/// </summary>
public sealed class TutorialController : Component
{
    public const int TutorialLevel = 2;

    private const float LingerSeconds = 0.75f;

    internal Node _hand = null!;

    protected override void OnEnable() => EventManager.OnIncrementalUpgrade += DisableTuto;

    protected override void OnDisable() => EventManager.OnIncrementalUpgrade -= DisableTuto;

    protected override void OnStart()
    {
        var save = PersistData.Instance;
        var isItsLevel = save.CurrentLevel == TutorialLevel;
        if (!isItsLevel || save.IsTutorialDisabled || !RemoteController.Instance.IsWeaponUpgradeProgressEnable)
            Node.Parent!.Destroy();
        if (!isItsLevel) return;

        // The money is a gift of the level, also when the tutorial is off.
        if (save.Money < save.BulletLevelUpUpgradeCost)
        {
            save.Money = save.BulletLevelUpUpgradeCost;
            EventManager.OnIncomeChange?.Invoke();
        }

        _hand.Active = true;
    }

    private void DisableTuto() => this.WaitAndAction(LingerSeconds, () =>
    {
        Node.Parent!.Destroy();
        InGameUIManager.Instance.DisableTuto();
    });
}
