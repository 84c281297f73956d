/*
 * Defines two templates that share one painted mesh: a small moving trigger with a bullet
 * controller, and a full-size kinematic trigger that carries a number.
 */
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>A bullet in flight, and one in a cylinder.</summary>
public static class BulletTemplates
{
    private static readonly Mesh Round = Shapes.Cylinder(0.5f, 2).AlongZ().Paint(0xFFC93D);

    public static readonly Template Shot = new("Shot", shot =>
    {
        shot.Layer = Layers.Bullet;
        shot.Add<BulletController>();
        shot.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        // Shrinks the mesh's radius from 0.5 to 0.1, the same as the collider's.
        shot.AddMesh("Bullet", Round).Scale(0.2f);
        shot.AddChild("Trail");
    });

    public static readonly Template Loaded = new("Loaded bullet", bullet =>
    {
        bullet.Add<RevolverFakeBulletController>();
        bullet.Add(new Body { IsKinematic = true });
        bullet.Add(new BoxCollider { IsTrigger = true });
        bullet.AddMesh("Bullet", Round);
        // The mesh ends at z = -1, so the text floats 0.1 in front.
        bullet.AddWorldText("Power", "1", 0.9f).At(0, 0, -1.1f);
    });
}
