using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The bullet box, a cabinet with a glass door, and the magazine, a drum on a stand.</summary>
internal static class AmmoTemplates
{
    private const float DoorWidth = 1.6f;
    private const int DrumPlaces = 6;
    private const float DrumHeight = 1.62f;
    private const float PlaceRadius = 0.68f;

    private static readonly Mesh Cabinet = Box(1.9f, 0.3f, 1.1f).Grounded() + Box(2, 0.7f, 1.1f, 0.12f).At(0, 2.2f, 0)
        + Box(0.16f, 1.6f, 1, 0.04f).At(0.86f, 1.1f, 0).Mirrored()
        + Box(1.6f, 1.6f, 0.1f, 0).At(0, 1.1f, 0.42f).InSlot(1);

    private static readonly Mesh Door =
        (Box(0.1f, 1.56f, 0.08f, 0).Row(2, Vector3.UnitX * (DoorWidth - 0.1f)).Paint(Palette.Paper)
        + Box(DoorWidth, 0.1f, 0.08f, 0).Row(2, Vector3.UnitY * 1.46f).Paint(Palette.Paper)
        + Quad(DoorWidth, 1.5f).InSlot(1)).At(-DoorWidth / 2, 0, 0);

    private static readonly Mesh Handle = (Box(0.5f, 0.08f, 0.08f, 0).AroundZ(4) + Cylinder(0.1f, 0.14f, 0, 6).AlongZ())
        .Paint(Tone.Red.Main);

    private static readonly Mesh Drum = Extrude(Outlines.Gear(1.12f, 1, DrumPlaces), 0.5f, 0.05f)
        .Turn(0, 0, -7.5f).Paint(Tone.Slate.Main, Tone.Slate.Light)
        + Flat(Outlines.Circle(0.31f, 10)).Paint(Palette.Ink).At(0, PlaceRadius, -0.26f).AroundZ(DrumPlaces)
        + Cylinder(0.2f, 0.66f, 0, 6).AlongZ().Paint(Tone.Gold.Main);

    private static readonly Mesh DrumStand = Box(2, 0.48f, 1).Paint(Tone.Blue.Dark).Grounded()
        + Box(0.4f, DrumHeight, 0.2f).Paint(Tone.Blue.Dark).Grounded().At(0, 0, 0.4f);

    public static readonly Template BulletBox = new("Bullet box", root =>
    {
        root.AddMesh("Frame", Cabinet, TrackParts.Toy(Tone.Orange.Main), TrackParts.Toy(Tone.Night.Main)).WithShadow();
        var slot = root.AddChild("Slot");
        var door = root.AddMesh("Door", Door, new Material(), TrackParts.Glass(Tone.Blue.Light, 0.3f))
            .At(DoorWidth / 2, 1.08f, -0.56f).Node;
        root.AddTrigger(Layers.Collectable, 2, 1.2f);
        root.Add<GivesWay>();
        root.Add(new BulletBoxController
        {
            _bullet = slot.AddBullet(0.68f).At(0, 1, -0.1f).Turn(-90, 0, 0).Node,
            _bulletAmountText = slot.AddWorldText("Level", "1", 0.8f, maxWidth: 1.7f).At(0, 2.22f, -0.58f),
            _gateDoor = door,
            _handle = door.AddMesh("Handle", Handle).At(0.22f - DoorWidth, 0.1f, -0.1f).Node,
            _boxLockAmountText = root.AddBadge("Door count", 0.42f, -0.75f),
        });
    });

    public static readonly Template Magazine = new("Magazine", root =>
    {
        root.AddMesh("Stand", DrumStand).WithShadow();
        var drum = root.AddMesh("Drum", Drum, TrackParts.Metal()).At(0, DrumHeight, 0).Node;
        var places = Enumerable.Range(0, DrumPlaces).Select(index => AddPlace(drum, index)).ToArray();
        root.AddTrigger(Layers.Collectable, 2.2f, 1);
        root.Add<GivesWay>();
        root.Add(new MagazineCollectableController
        {
            BulletCount = DrumPlaces,
            _magazineHolder = drum,
            _bulletArray = places,
            _bulletAmountText =
                [.. places.Select(place => place.AddWorldText("Level", "1", 0.5f, maxWidth: 0.6f).At(0, 0, 0.6f))],
            _staminaBar = root.AddStaminaBar(1.6f, 0.24f, -0.52f),
            _rotateSpeed = 0.3f,
        });
    });

    /// <summary>A place faces the character, so that its bullet pops out that way.</summary>
    private static Node AddPlace(Node drum, int index)
    {
        var place = drum.AddChild("Place", new Vector3(Outlines.Direction(90 - index * 360f / DrumPlaces) * PlaceRadius, 0));
        place.LocalEuler = new Vector3(0, 180, 0);
        place.AddBullet(0.5f).At(0, 0, MagazineCollectableController.RestingZ).Turn(0, 180, 0);
        return place;
    }
}
