namespace TrigLoom.Game;

/// <summary>Turns one shot into one for each barrel.</summary>
public sealed class BulletSeperatorController : Movementable
{
    public enum MultiplierTypes { Straight, Angled, x6 }

    internal MultiplierTypes _multiplierType;
    internal float _targetTimeScale = 1;
    internal Node _namluHolder = null!;
}
