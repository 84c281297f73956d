namespace TrigLoom.Game;

/// <summary>How the way to the next gun model is shared out among the upgrades.</summary>
internal static class WeaponProgress
{
    private const int UpgradeKinds = 4;

    public static int GunCount => LevelManager.Instance.PlayerController.Hands[0].GunSkins.Length;

    public static bool HasNextGun => Gun < GunCount - 1;

    /// <summary>The most steps that one upgrade can take with the present gun.</summary>
    public static int StepsPerUpgrade => RemoteController.Instance.WeaponUpgradeSteps.AtOrLast(Gun) / UpgradeKinds;

    private static int Gun => PersistData.Instance.CurrentGunEvolveSkinIndex;
}
