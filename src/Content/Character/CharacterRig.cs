using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// The character's nodes and components: three hands, each with every gun model. The meshes come from elsewhere.
/// </summary>
public static class CharacterRig
{
    private const float HandScale = 0.86f;
    private const float HandDepth = -2.5f;

    // A grant only moves a hand, so the second and third wait behind the camera.
    private const float ParkedDepth = -12;
    private const float HitBoxLength = 1.2f;

    // The arm's kick is a small fixed number, which the shoulder's scale makes visible.
    private const float ShoulderScale = 10;

    /// <summary>
    /// It keeps pace with the belt beside the track, and a drag over half the screen takes it from edge to edge.
    /// </summary>
    public static readonly PlayerSetting Setting = new(MovementSpeed: 4.3f, SwerveSpeed: 0.52f, MaxSwerveAmount: 2.3f);

    /// <summary>Where the first hand's cylinder is, from the character's root.</summary>
    private static readonly Vector3 GunPosition = new(0, 0.3f, 1.4f);

    /// <summary>Low enough to hit what lies on the track. The flash shows higher up, and so meets the barrel.</summary>
    private static readonly Vector3 ShotOrigin = new(0, 0.05f, 0);

    private static readonly Vector3 FacingPlayer = new(0, 180, 0);

    /// <summary>Corners without faces: it gives hand and gun one slim shadow, whatever juts out from the gun.</summary>
    private static readonly Mesh Shadow = new(Shapes.Box(0.7f, 0.5f, 2.8f, bevel: 0).Vertices.ToArray(), []);

    private static readonly Curve MagazinePlaceEase = new((0, 0), (0.3f, -0.15f), (0.7f, 0.45f), (1, 1));

    public static void Build(Node character)
    {
        character.Layer = Layers.Player;
        character.Add<SwerveInputSystem>();
        character.Add<PlayerController>();
        character.Add(new PlayerMovementController { _playerSettings = Setting });

        // On the root, so that the character meets things with its middle however many hands it has.
        var hitBox =
            character.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(0.5f, 1.2f, HitBoxLength), IsTrigger = true });

        var holder = character.AddChild("Hands", GunPosition - HandScale * HandDepth * Vector3.UnitZ);
        holder.LocalScale = new Vector3(HandScale);
        var skin = HandModels.Skin.Copy();
        HandParts[] hands =
        [
            BuildHand(holder.AddChild("First hand", new(0, 0, HandDepth)), new() { _hitBox = hitBox }, skin),
            BuildHand(holder.AddChild("Second hand", new(0, 0, ParkedDepth)), new() { _isSecondHand = true }, skin),
            BuildHand(holder.AddChild("Third hand", new(0, 0, ParkedDepth)), new() { _isThirdHand = true }, skin),
        ];
        foreach (var (model, gun) in hands[0].Guns.Children.Zip(GunCatalog.Guns)) model.Add(Settings(gun));

        character.Add(new PlayerSkinController
        {
            _gunSkinHolders = [.. hands.Select(hand => hand.Guns)],
            _tattooHandMaterial = skin,
            _gloveHands = [.. hands.Select(hand => hand.Glove)],
            _magazineSkinHolder = [.. hands.SelectMany(hand => new[] { hand.Magazines, hand.EmptyChambers })],
            _bronzeMaterial = GunModels.Bronze,
            _goldMaterial = GunModels.Gold,
            _handAnimators = [.. hands.Select(hand => hand.Animator)],
        });
    }

    /// <summary>
    /// The hit box ends at the muzzle, so that no shot starts beyond a thing that has yet to stop the character.
    /// </summary>
    private static GunSkin Settings(GunSpec gun) => new()
    {
        GunType = gun.Type,
        IsRippleActive = gun.Ripples,
        AnimationString = gun.Type.ToString(),
        GunRotationAmount = gun.WristKick,
        ShootPos = gun.Muzzle,
        ColliderCenter = GunPosition.Z + HandScale * gun.Muzzle - HitBoxLength / 2,
    };

    /// <summary>A hand's origin is the middle of its cylinder, and its gun points along +z.</summary>
    private static HandParts BuildHand(Node hand, PlayerAttackController attack, Material skin)
    {
        hand.Add(attack);
        attack._bullet = BulletTemplates.Shot;
        attack._revolverFakeBullet = BulletTemplates.Loaded;
        attack._magazinePlaceEase = MagazinePlaceEase;
        attack._shootPosTransform = hand.AddChild("Muzzle", ShotOrigin);

        var pose = hand.AddChild("Pose");
        var (forearm, grip) = (pose.AddChild("Forearm"), pose.AddChild("Grip"));
        var arm = forearm.AddMesh("Skin", HandModels.Forearm, skin).Node;
        arm.AddMesh("Sleeve", HandModels.Sleeve);
        var bare = grip.AddMesh("Hand", HandModels.Hand, HandModels.Skin);
        var glove = bare.Node.AddChild("Glove").Add<MeshRenderer>();
        glove.Node.Active = false;
        hand.Add(new HandView(bare, glove.Node, arm, bare.Node));

        grip.AddMesh("Shadow", Shadow).WithShadow();
        BuildHammer(grip, attack);
        var guns = BuildGuns(grip, attack);
        BuildCylinder(grip, attack);
        BuildJoints(pose, forearm, grip, attack);
        return new HandParts(guns, glove, attack._magazineHolder, attack._emptyChambers, HandPoses.Animate(pose));
    }

    /// <summary>Its pin faces the player, so that the hammer falls forward from the cocked angle.</summary>
    private static void BuildHammer(Node grip, PlayerAttackController attack)
    {
        var pin = grip.AddChild("Pin", GunModels.HammerPivot);
        pin.LocalEuler = FacingPlayer;
        attack._gunCock = pin.AddChild("Hammer");
        attack._gunCock.LocalEuler = PlayerAttackController.HammerCocked;
        attack._gunCock.AddMesh("Spur", GunModels.Hammer, GunModels.Materials).Node.Rotation = grip.Rotation;
    }

    private static Node BuildGuns(Node grip, PlayerAttackController attack)
    {
        var guns = grip.AddChild("Guns");
        attack._revolverBarrelsHolder = grip.AddChild("Barrels", CylinderLayout.BarrelAxis);
        foreach (var (gun, look) in GunCatalog.Guns.Zip(GunModels.Looks))
        {
            var frame = guns.AddChild(gun.Name);
            frame.Active = false;
            ShowLater(frame, () => look.Frame);
            var barrels = attack._revolverBarrelsHolder.AddChild(gun.Name);
            barrels.Active = false;
            for (var layer = 0; layer < CylinderLayout.Layers; layer++)
            {
                // The first barrel makes room for the others by moving to the top.
                var barrel = ShowLater(barrels.AddChild("Barrel"), () => look.Barrel)
                    .At(0, Math.Max(layer - 1, 0) * PlayerAttackController.BarrelPitch, 0);
                if (gun.Ripples) barrel.Node.Add<Ripple>();
            }
        }

        return guns;
    }

    private static MeshRenderer ShowLater(Node node, Func<Mesh> mesh)
    {
        var renderer = node.Add(new MeshRenderer { SharedMaterials = GunModels.Materials });
        node.Add(new LateMesh(mesh));
        return renderer;
    }

    private static void BuildCylinder(Node grip, PlayerAttackController attack)
    {
        var axle = grip.AddChild("Axle");
        axle.LocalEuler = CylinderLayout.Tilt;
        attack._barrelTransform = axle.AddMesh("Cylinder", MagazineModels.Hub).Node;
        attack._magazineHolder = attack._barrelTransform.AddChild("Magazines");
        attack._barrelBulletsHolderParent = attack._barrelTransform.AddChild("Chambers");
        attack._emptyChambers = attack._barrelTransform.AddChild("Empty chambers");
        foreach (var (slot, model) in MagazineModels.Standard.Slots.Index())
        {
            attack._magazineHolder.AddMesh("Magazine", model.Mesh, model.Materials).Node.Active = false;
            attack._emptyChambers.AddMesh("Empty chamber", model.Mesh, model.Materials).Node.Active = false;

            // A chamber faces the player: that is the side its bullets are loaded from.
            attack._barrelBulletsHolderParent.AddChild("Chamber", CylinderLayout.BulletPosition(slot)).LocalEuler = FacingPlayer;
        }
    }

    /// <summary>
    /// The recoil moves the arm along its x and turns the wrist about its y, so the shoulder's x points back and its y to the
    /// right. The meshes are hung on the joints where they already stand, upright.
    /// </summary>
    private static void BuildJoints(Node pose, Node forearm, Node grip, PlayerAttackController attack)
    {
        var shoulder = pose.AddChild("Shoulder", HandModels.Wrist.WithX(0));
        shoulder.LocalEuler = new Vector3(90, 90, 0);
        shoulder.LocalScale = new Vector3(ShoulderScale);
        attack._armature = shoulder.AddChild("Arm");
        attack._rightHand = attack._armature.AddChild("Wrist");
        attack._rightHand.LocalEuler = PlayerAttackController.WristRest;
        forearm.SetParent(attack._armature);
        grip.SetParent(attack._rightHand);
    }

    private sealed record HandParts(Node Guns, MeshRenderer Glove, Node Magazines, Node EmptyChambers, Animator Animator);
}
