namespace TrigLoom.Game;

/// <summary>What sets one gun model apart. It sits on that model in the first hand.</summary>
public sealed class GunSkin : Component
{
    public PlayerSkinController.GunTypes GunType { get; init; }

    public bool IsRippleActive { get; init; }

    /// <summary>The state that the hands' animators play.</summary>
    public string AnimationString { get; init; } = "";

    /// <summary>The wrist's angle at the peak of the recoil; 0 leaves it to the fire rate.</summary>
    public float GunRotationAmount { get; init; }

    /// <summary>The muzzle's local z.</summary>
    public float ShootPos { get; init; }

    /// <summary>The z of the hit box's centre.</summary>
    public float ColliderCenter { get; init; }
}
