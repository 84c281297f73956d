namespace TrigLoom.Game;

/// <summary>How the way to the next gun model is shared out among the upgrades.</summary>
internal static class WeaponProgress
{
    public const int UpgradeKinds = 4;

    public static int GunCount => LevelManager.Instance.PlayerController.Hands[0].GunSkins.Length;

    public static bool HasNextGun => Gun < GunCount - 1;

    /// <summary>The most steps that one upgrade can take with the present gun.</summary>
    public static int StepsPerUpgrade => StepsPerUpgradeOf(Gun);

    private static int Gun => PersistData.Instance.CurrentGunEvolveSkinIndex;

    public static int StepsPerUpgradeOf(int gun) => RemoteController.Instance.WeaponUpgradeSteps.AtOrLast(gun) / UpgradeKinds;
}
