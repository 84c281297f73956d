using static TrigLoom.Game.PlayerSkinController;

namespace TrigLoom.Content;

/// <summary>One gun model: how it handles, and what builds its look.</summary>
/// <param name="Muzzle">How far its barrels reach from the middle of the cylinder.</param>
/// <param name="WristKick">The wrist's angle at full recoil: -35 is none, -58 a lot, and 0 goes by the fire rate.</param>
public sealed record GunSpec(
    string Name, GunTypes Type, Func<float, GunDesign> Design, float Muzzle, float WristKick, bool Ripples = false);

/// <summary>The seven gun models, in the order they are earned.</summary>
public static class GunCatalog
{
    public static readonly IReadOnlyList<GunSpec> Guns =
    [
        new("Revolver", GunTypes.Pistol, GunDesigns.Revolver, Muzzle: 1.5f, WristKick: -48),
        new("Hand cannon", GunTypes.Pistol, GunDesigns.HandCannon, Muzzle: 1.55f, WristKick: -52),
        new("Sawn-off", GunTypes.Shotgun, GunDesigns.SawnOff, Muzzle: 1.55f, WristKick: -53),
        new("Carbine", GunTypes.Rifle, GunDesigns.Carbine, Muzzle: 1.8f, WristKick: -43),
        new("Blunderbuss", GunTypes.Shotgun, GunDesigns.Blunderbuss, Muzzle: 1.7f, WristKick: -52),
        new("Long rifle", GunTypes.Rifle, GunDesigns.LongRifle, Muzzle: 2.1f, WristKick: -44),
        new("Ray gun", GunTypes.Rifle, GunDesigns.RayGun, Muzzle: 1.85f, WristKick: -42, Ripples: true),
    ];
}
