namespace TrigLoom.Game;

public sealed partial class PlayerSkinController
{
    public enum GunTypes
    {
        Pistol,
        Rifle,
        Shotgun,
    }
}
