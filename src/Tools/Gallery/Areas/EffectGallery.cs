/*
 * Photographs each effect found in the public fields of four collections at two moments after its
 * start. Reflection supplies the list, so an effect added to one of these classes is pictured
 * without a change here, while a new class must be entered in Collections.
 */
using TrigLoom.Content;

namespace TrigLoom.Tools;

/// <summary>Every particle effect, just after it is set off and in full flight.</summary>
internal sealed class EffectGallery : IGalleryArea
{
    private const float Early = 0.05f;
    private const float Late = 0.22f;

    // White sparks would be lost against the turntable's own floor.
    private static readonly Mesh DarkMat = Shapes.Cylinder(2, 0.02f, bevel: 0, sides: 48).Paint(0x4A527A);

    private static readonly Type[] Collections =
        [typeof(GunEffects), typeof(GateEffects), typeof(LootEffects), typeof(BattleEffects)];

    private static readonly Template[] LaidFlat =
    [
        GunEffects.Upgrade, GunEffects.NewGun, GateEffects.BrickHit, GateEffects.ConcreteHit,
        BattleEffects.BarrelHit, BattleEffects.WallBurst,
    ];

    public string Name => "effects";

    public void Photograph(Studio studio)
    {
        // GetValue(null) and the cast need each public field to be static and to hold a Template.
        foreach (var effect in Collections.SelectMany(type => type.GetFields()).Select(field => (Template)field.GetValue(null)!))
        {
            // Half the size of the framed space; the mat is scaled by it and laid at its bottom,
            // so Blast gets a larger one.
            var reach = new Vector3(effect == BattleEffects.Blast ? 2.6f : 1.1f);
            var rotation = Rotations.FromEuler(LaidFlat.Contains(effect) ? -90 : 0, 0, 0);
            foreach (var (moment, seconds) in new[] { ("early", Early), ("late", Late) })
                studio.Model($"{effect.Name} {moment}", Build, seconds, new Bounds(-reach, reach));

            void Build(Node stand)
            {
                stand.AddMesh("Mat", DarkMat).Scale(reach.X).At(0, -reach.Y, 0);
                effect.Instantiate(default, rotation, stand);
            }
        }
    }
}
