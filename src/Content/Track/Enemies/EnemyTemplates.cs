/*
 * Builds enemy groups as templates: the bandits with their triggers and numbers, what they carry
 * or guard, and one controller for the group. AddRank and AddCarrier both go through AddEnemy,
 * which assembles a single bandit, and the template then sets flags on the returned controller to
 * tell the kinds apart. Where there is a block or a gate, it is built before its collider and
 * meshes are handed to the group's controller.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Groups of bandits, with what they guard or carry.</summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// The step between guards in a rank and also the width of a guard's trigger, so the three
    /// triggers meet without a gap. They cover -1.53 to 1.53, slightly more than a gate's width of
    /// 2.96.
    /// </summary>
    public const float GuardPitch = 1.02f;
    private const float CarryHeight = 1.72f;
    private const float ChestMoney = 50;

    /// <summary>
    /// Must stay above Shield, since static fields are set in the order of the text and Shield
    /// reads this one.
    /// </summary>
    private static readonly Mesh ShieldPlate =
        Extrude(Outlines.Rounded(Outlines.Symmetric(Outlines.Points(0, -0.58f, 0.48f, -0.2f, 0.48f, 0.48f)), 0.14f, 1), 0.14f, 0);

    /// <summary>
    /// The blue plate is smaller but 1.2 times as thick, so it stands 0.014 proud on both faces and
    /// does not share a plane with the grey one.
    /// </summary>
    private static readonly Mesh Shield = ShieldPlate.Paint(Tone.Slate.Light)
        + ShieldPlate.Scale(0.82f, 0.82f, 1.2f).Paint(Tone.Blue.Main);

    private static readonly Mesh ChestBase = (Box(1.3f, 0.6f, 0.9f).Paint(0xA55F28)
        + Box(0.16f, 0.62f, 0.94f, 0).Paint(Tone.Gold.Main).At(0.42f, 0, 0).Mirrored()).At(0, 0.2f, 0);

    /// <summary>
    /// The warp keeps 0.8 of the height above the axis and 0.02 of the depth below it, so a point
    /// at 0.45 goes to 0.36 and one at -0.45 to -0.009: a domed lid with a nearly flat underside.
    /// The shift along z puts the origin on the rear edge, where the lid hinges.
    /// </summary>
    private static readonly Mesh ChestCap = (Cylinder(0.45f, 1.3f, 0, 10).AlongX().Paint(0xC27836)
            + Cylinder(0.48f, 0.16f, 0, 10).AlongX().Paint(Tone.Gold.Main).At(0.42f, 0, 0).Mirrored())
        .Warp(point => point.WithY(Math.Max(point.Y * 0.8f, point.Y * 0.02f))).At(0, 0, 0.45f)
        + Box(0.26f, 0.3f, 0.1f).Paint(Tone.Gold.Light).At(0, 0, 0.92f);

    public static readonly Template SkillGateGuards = Guards(SkillGateTemplates.Single);
    public static readonly Template MoneyGateGuards = Guards(PowerGateTemplates.Money);
    public static readonly Template BulletGateGuards = Guards(PowerGateTemplates.Bullets);
    public static readonly Template BulletBoxGuards = Guards(AmmoTemplates.BulletBox);

    public static readonly Template BlockCarrier = new("Block carrier", BuildBlockCarrier);

    /// <summary>A bandit faces the way that his group moves, so the same build serves for both.</summary>
    public static readonly Template ChargingBlockCarrier = new("Charging block carrier", BuildBlockCarrier);

    public static readonly Template ChestCarrier = new("Chest carrier", root =>
    {
        var enemy = AddCarrier(root);
        enemy._isChest = true;
        // The base reaches 0.1 below the chest's origin, so the added 0.1 rests its underside at
        // CarryHeight.
        BuildChest(enemy.Node.AddChild("Chest", new Vector3(0, CarryHeight + 0.1f, 0)));
        AddGroup(root, width: 1.4f, z: 0.8f);
    });

    public static readonly Template ShieldBearers = new("Shield bearers", root =>
    {
        // AddEnemy gives all bandits a hidden shield; these flags mark the ones who are to use it.
        foreach (var enemy in AddRank(root, 0)) (enemy.IsSingleShield, enemy._isShield) = (true, true);
        AddGroup(root, SkillGateTemplates.Width, z: 0.8f);
    });

    /// <summary>
    /// The guarded template needs a collider on its root and a renderer on a node named "Frame", as
    /// both are passed to the group's controller.
    /// </summary>
    private static Template Guards(Template guarded) => new($"{guarded.Name} with guards", root =>
    {
        AddRank(root, -TrackLayout.GuardLead);
        var prize = guarded.Instantiate(root);
        var group = AddGroup(root, SkillGateTemplates.Width, z: -0.9f);
        (group._gateCollider, group._gateMesh) = (prize.Get<Collider>(), [prize.Find("Frame")!.Get<MeshRenderer>()]);
    });

    private static void BuildBlockCarrier(Node root)
    {
        var enemy = AddCarrier(root);
        enemy._isCollectableEnemy = true;
        var block = BlockTemplates.Collectable.Instantiate(enemy.Node);
        block.LocalPosition = Vector3.UnitY * (CarryHeight + PedestalCollectable.CollectableHeight);
        var group = AddGroup(root, width: 1.8f, z: 0.8f);
        group._gateCollider = block.Get<Collider>();
        group._gateMesh = [.. block.Get<CollectableController>()._collectableMeshes.AllInChildren<MeshRenderer>()];
    }

    /// <summary>Its trigger lies behind the enemies, or it would take every shot that is meant for them.</summary>
    private static EnemyInteractableController AddGroup(Node root, float width, float z)
    {
        // With z 0.8 and a depth of 0.2 it starts at 0.7, while the trigger of an enemy at z 0
        // ends at 0.4.
        root.AddTrigger(Layers.Collectable, width, 0.2f, z: z);
        return root.Add(new EnemyInteractableController { _enemyHealth = 3 });
    }

    /// <summary>
    /// The collection expression runs the query at once, so the bandits exist even when a caller
    /// ignores the result, as Guards does.
    /// </summary>
    private static EnemyController[] AddRank(Node root, float z) =>
        [.. new[] { -GuardPitch, GuardPitch, 0 }.Select(x => AddEnemy(root, new Vector3(x, 0, z), carries: false))];

    private static EnemyController AddCarrier(Node root) => AddEnemy(root, default, carries: true);

    /// <summary>
    /// The controller goes on last, when the figure, the number and the shield that it refers to
    /// have been made.
    /// </summary>
    private static EnemyController AddEnemy(Node root, Vector3 position, bool carries)
    {
        var enemy = root.AddChild("Bandit", position);
        var bandit = new Bandit(enemy);
        if (carries) bandit.RaiseArms();

        // A load leaves no room above the hat. The colour tells a guard's number from those of the gate behind him.
        var health = enemy.AddWorldText("Health", "1", 0.56f, maxWidth: carries ? 1.3f : 0.88f)
            .At(0, carries ? 0.6f : 1.95f, carries ? -0.75f : 0);
        (health.FacesCamera, health.OutlineColor) = (true, Tone.Red.Dark);
        enemy.Add<GivesWay>();
        enemy.AddTrigger(Layers.Collectable, carries ? 1.3f : GuardPitch, 0.8f);
        return enemy.Add(new EnemyController
        {
            _animator = bandit.Animator,
            _bodyMaterial = bandit.Skin,
            _healthText = health,
            _shieldTransform = AddShield(enemy),
        });
    }

    /// <summary>It is on his +z side, which he turns to the character.</summary>
    private static Node AddShield(Node enemy)
    {
        var shield = enemy.AddMesh("Shield", Shield, TrackParts.Metal()).At(0, 0.6f, 0.7f).Hidden().Node;
        // The y of -0.6 undoes the lift of the shield's node, so the trigger is measured from the
        // ground.
        shield.AddTrigger(Layers.Collectable, GuardPitch, 0.2f, height: 1.6f, y: -0.6f);
        shield.Add(new Body { IsKinematic = true });
        // Turned round to be read from +z, and set at 0.11 to clear the thicker plate, whose face
        // is at 0.084.
        var health = shield.AddWorldText("Health", "1", 0.62f, maxWidth: 0.74f).At(0, 0.03f, 0.11f).Turn(0, 180, 0);
        return shield.Add(new ShieldController { _healthText = health, _health = 3 }).Node;
    }

    private static void BuildChest(Node chest)
    {
        // What is seen hangs under the rocker, while trigger and controller sit on the chest's own
        // node, so the tilt does not move the trigger.
        var rocker = chest.AddMesh("Rocker", ChestBase).Turn(0, 180, -6).WithShadow().Node;
        var coins = rocker.AddChild("Coins", new Vector3(0, 0.5f, 0.2f));
        foreach (var x in (float[])[-0.36f, 0, 0.36f])
            coins.AddMesh("Coin", MoneyTemplates.CoinMesh, new Material { Glow = 0.6f }).At(x, 0.02f, 0)
                .Turn(-65, x * 40, 0).Scale(0.5f);
        chest.AddTrigger(Layers.Fixture, 1.3f, 0.9f, height: 1.2f);
        chest.Add(new ChestController
        {
            _topCap = rocker.AddMesh("Cap", ChestCap).At(0, 0.5f, -0.45f).Node,
            _moneyHolder = coins,
            _moneyAmount = ChestMoney,
            _singleMoney = MoneyTemplates.DroppedCoin,
        });
    }
}
