using static TrigLoom.Game.PlayerSkinController;

namespace TrigLoom.Content;

/// <summary>How one gun model handles.</summary>
/// <param name="Muzzle">How far its barrels reach from the middle of the cylinder.</param>
/// <param name="WristKick">The wrist's angle at full recoil: -35 is none, -58 a lot, and 0 goes by the fire rate.</param>
public sealed record GunSpec(string Name, GunTypes Type, float Muzzle, float WristKick = 0, bool Ripples = false);

/// <summary>The seven gun models, in the order they are earned.</summary>
public static class GunCatalog
{
    public static readonly IReadOnlyList<GunSpec> Guns =
    [
        new("Revolver", GunTypes.Pistol, Muzzle: 1.15f),
        new("Hand cannon", GunTypes.Pistol, Muzzle: 1.3f),
        new("Sawn-off", GunTypes.Shotgun, Muzzle: 1.3f, WristKick: -55),
        new("Carbine", GunTypes.Rifle, Muzzle: 1.55f, WristKick: -45),
        new("Blunderbuss", GunTypes.Shotgun, Muzzle: 1.5f, WristKick: -53),
        new("Long rifle", GunTypes.Rifle, Muzzle: 1.8f, WristKick: -43),
        new("Ray gun", GunTypes.Rifle, Muzzle: 1.6f, WristKick: -42, Ripples: true),
    ];
}
