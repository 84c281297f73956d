/*
 * Exercises contacts, queries and rigid bodies by building small scenes in a fresh app and
 * stepping it. Box and Floor make the colliders, Listen puts an Ear on a node, and the Ear writes
 * "a+b" on enter and "a-b" on exit into the list that the contact tests compare. Contacts are
 * reported while frames run, so a test has to step the app before it looks at the list.
 */
using System.Runtime.CompilerServices;

namespace TrigLoom.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const int Ground = 6;
    private const int Shot = 12;
    private const int Gate = 14;

    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];

    public PhysicsTests()
    {
        // The field initialiser has already made the app, so these settings go to that one. A
        // second app needs its own.
        Physics.SetContact(Shot, Gate);
        Physics.GroundLayers = LayerMask.Of(Ground);
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.15f)]
    [InlineData(5.1f)]
    [InlineData(900.2f)]
    public void A_tiny_fast_shot_enters_and_leaves_a_thin_gate_once(float gateZ)
    {
        Listen(Box("gate", Gate, gateZ));
        // The shot starts 5 before the gate, or at 0 for the nearest gate. Both are 0.02 thick
        // while the shot covers 20 / 60, about 0.33, in a frame, so comparing positions once a
        // frame could miss the contact. The far case does the same at coordinates where floats are
        // coarser.
        var shot = Box("shot", Shot, Math.Max(0, gateZ - 5)).Node;
        _app.Step();
        Fly(shot);
        _app.Run(1);
        Assert.Equal(["gate+shot", "gate-shot"], _calls);
    }

    [Fact]
    public void A_shot_is_swept_from_where_it_was_fired_in_that_same_frame()
    {
        var gate = Listen(Box("gate", Gate, 0.15f));
        // The shot is made inside a running frame, so no earlier step has seen it at 0. The gate
        // at 0.15 lies within its first 0.33 of flight.
        gate.After(0, () => Fly(Box("shot", Shot, 0).Node));
        _app.Run(0.2);
        Assert.Equal(["gate+shot", "gate-shot"], _calls);
    }

    [Fact]
    public void A_shot_that_the_nearer_gate_uses_up_does_not_count_on_the_one_behind_it()
    {
        // The far gate is made first, so order of creation would give the wrong result. Both gates
        // lie between 1 and 1.33, which the shot crosses in one frame. The near gate's callback
        // moves the shot to layer 0, which ends that contact and has to prevent the next.
        Listen(Box("far", Gate, 1.25f));
        Listen(Box("near", Gate, 1.1f), other => other.Node.Layer = 0);
        Fly(Box("shot", Shot, 0).Node);
        _app.Run(0.2);
        Assert.Equal(["near+shot", "near-shot"], _calls);
    }

    [Fact]
    public void Other_layers_ignored_pairs_and_teleports_have_no_contact()
    {
        var gate = Listen(Box("gate", Gate, 5));
        var teleported = Box("teleported", Shot, 0);
        Physics.Ignore(Box("ignored", Shot, 5), gate);
        Box("twin", Gate, 5);
        Box("spent", 0, 5);
        _app.Step();
        // A jump from 0 to 10 passes the gate at 5, but unlike a tweened flight it must not be
        // swept.
        teleported.Node.Position = new Vector3(0, 0, 10);
        _app.Step(2);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("collider")]
    [InlineData("node")]
    [InlineData("center")]
    public void A_still_pair_leaves_when_it_stops_interacting_and_enters_when_it_starts_again(string change)
    {
        Listen(Box("gate", Gate, 0));
        var shot = Box("shot", Shot, 0);
        // Nothing moves by itself here: each pass flips the one switch under test and gives the
        // contact three frames to follow. The passes give enter, exit and enter; destroying the
        // shot gives the last exit.
        foreach (var isOn in new[] { true, false, true })
        {
            if (change == "layer") shot.Node.Layer = isOn ? Shot : 0;
            if (change == "collider") shot.Enabled = isOn;
            if (change == "node") shot.Node.Active = isOn;
            // Shifts the collider by 1 on each axis while its node stays in place.
            if (change == "center") shot.Center = new Vector3(isOn ? 0 : 1);
            _app.Step(3);
        }

        shot.Node.Destroy();
        _app.Step(2);
        Assert.Equal(["gate+shot", "gate-shot", "gate+shot", "gate-shot"], _calls);
    }

    [Fact]
    public void A_body_hears_the_contacts_of_the_colliders_below_it()
    {
        var character = Node.Create("character");
        // The Ear sits on the node with the body, while the touching collider belongs to its
        // child.
        Listen(character.Add(new Body { IsKinematic = true }));
        Box("hand", Shot, 0).Node.SetParent(character);
        Box("gate", Gate, 0);
        _app.Step(2);
        Assert.Equal(["character+gate"], _calls);
    }

    [Fact]
    public void Queries_see_turned_and_scaled_colliders_as_they_stand_now()
    {
        // The floors' tops are at -2.5 and -0.5. The upper one is scaled to 4 along its local z
        // and then turned by 90 degrees, so in the world it reaches from -2 to 2 along x. No frame
        // runs before the queries, so they have to read the nodes as they are.
        var (low, high, ball) = (Floor(-3), Floor(-1), Node.Create("ball").Add(new SphereCollider { Radius = 1 }));
        (high.Node.LocalEuler, high.Node.LocalScale, ball.Node.Layer) = (new Vector3(0, 90, 0), new Vector3(1, 1, 0.1f), Gate);

        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 100, LayerMask.Of(Ground), out var hit));
        Assert.Same(high.Node, hit.Node);
        Assert.Equal(-0.5f, hit.Point.Y, 0.01f);
        // At x 3 the ray passes beside the upper floor and hits the lower one.
        Assert.True(
            Physics.Raycast(new Vector3(3, 5, 0), -Vector3.UnitY, 100, LayerMask.Of(Ground), out hit) && hit.Collider == low);
        // From y 5 a ray of length 7 ends at -2, just above the lower floor.
        Assert.False(Physics.Raycast(new Vector3(3, 5, 0), -Vector3.UnitY, 7, LayerMask.Of(Ground), out _));

        Assert.InRange(Vector3.Distance(new Vector3(2, -0.5f, 3), high.ClosestPoint(new Vector3(9, 9, 3))), 0, 1e-4f);
        Assert.Equal(Vector3.UnitX, ball.ClosestPoint(new Vector3(4, 0, 0)));
        // The sphere reaches down to y -1, which takes in the upper floor but not the lower.
        Assert.Equal([high, ball], Physics.OverlapSphere(new Vector3(0, 2, 0), 3, LayerMask.Of(Ground, Gate)));
    }

    [Fact]
    public void Thrown_pieces_come_to_rest_on_the_ground_in_the_same_places_every_run()
    {
        // The first throw has to finish before the second app exists, since nodes are created in
        // whichever app is current.
        var first = ThrowPieces(_app);
        using var other = new TestApp();
        Physics.GroundLayers = LayerMask.Of(Ground);

        Assert.Equal(first, ThrowPieces(other));
        // The floor's top is at 0, so a cube of side 0.3 lying on a face has its centre at 0.15.
        // An x above 1 shows that the throw carried it along.
        Assert.All(first, place => Assert.True(Math.Abs(place.Y - 0.15f) < 0.02f && place.X > 1, $"{place}"));
    }

    [Fact]
    public void A_kinematic_body_takes_no_pushes_and_a_trigger_falls_through()
    {
        Floor(-1);
        var body = Node.Create("coin").Add(new Body { IsKinematic = true });
        body.Node.Add(new SphereCollider { IsTrigger = true });
        // The push has to be dropped, not stored: x is still exactly 0 after the body is set free
        // below.
        body.AddVelocity(Vector3.UnitX);
        _app.Run(0.5);
        Assert.Equal(Vector3.Zero, body.Node.Position);

        body.IsKinematic = false;
        _app.Run(1);
        Assert.True(body.Node.Position is { X: 0, Y: < -3 });

        body.IsKinematic = true;
        var frozen = body.Node.Position;
        _app.Run(0.5);
        Assert.Equal(frozen, body.Node.Position);
    }

    [Fact]
    public void A_destroyed_floor_is_let_go_once_nothing_falls_on_it()
    {
        var floor = FloorThatAPieceRestedOnThenBothDestroyed();
        _app.Run(0.1);

        // The second collection takes what was held until the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(floor.TryGetTarget(out _), "The solver still holds the floor.");
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        Box("gate", Gate, 1);
        // The yoyo carries the shot through the gate again and again, so entering and leaving are
        // part of what is measured.
        Box("shot", Shot, 0).Node.TweenMoveZ(2, 0.2f).Loops(Tween.Forever, LoopKind.Yoyo);
        // A first second of play lets buffers grow and first calls finish before the count begins.
        _app.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // Apart, so that no local of the test's own frame keeps the floor alive in a build without optimisation.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<BoxCollider> FloorThatAPieceRestedOnThenBothDestroyed()
    {
        var floor = Floor(-0.5f);
        var piece = Box("piece", 0, 0, side: 0.3f).Node.Add(new Body());
        _app.Run(1);
        // Without a real contact the solver would have had no reason to hold the floor, and the
        // test would prove nothing.
        Assert.True(piece.Node.Position.Y > -0.2f, "The piece fell through.");

        piece.Node.Destroy();
        floor.Node.Destroy();
        return new WeakReference<BoxCollider>(floor);
    }

    private static List<Vector3> ThrowPieces(TestApp app)
    {
        Floor(-0.5f);
        // ToList creates and throws all the pieces before the app runs; a lazy query would make
        // them too late. The impulse and torque vary with i, so the pieces take different paths.
        var pieces = Enumerable.Range(1, 10).Select(i =>
        {
            var piece = Box("piece", 0, 0, side: 0.3f).Node.Add(new Body { Mass = 2 });
            piece.Node.Position = Vector3.UnitY;
            piece.AddImpulse(new Vector3(4, i, 0));
            piece.AddTorque(new Vector3(i, 2, 3));
            return piece.Node;
        }).ToList();
        app.Run(5);
        return pieces.ConvertAll(piece => piece.Position);
    }

    /// <summary>
    /// With BySpeed the 20 is units per second, not a duration, so the 10 units take half a second.
    /// </summary>
    private static void Fly(Node shot) => shot.TweenMoveZ(10, 20).Relative().BySpeed().Eased(Ease.Linear);

    private static BoxCollider Box(string name, int layer, float z, float side = 0.02f)
    {
        var node = Node.Create(name);
        (node.Layer, node.Position) = (layer, new Vector3(0, 0, z));
        return node.Add(new BoxCollider { Size = new Vector3(side) });
    }

    private static BoxCollider Floor(float y)
    {
        // The floor is 1 thick and centred on y, so its top is at y + 0.5.
        var floor = Box("floor", Ground, 0);
        (floor.Size, floor.Node.Position) = (new Vector3(40, 1, 40), new Vector3(0, y, 0));
        return floor;
    }

    /// <summary>
    /// Returns the part it was given, so that a scene can be built and listened to in one
    /// expression.
    /// </summary>
    private T Listen<T>(T part, Action<Collider>? onEnter = null) where T : Component
    {
        part.Node.Add(new Ear(_calls, onEnter));
        return part;
    }

    private sealed class Ear(List<string> calls, Action<Collider>? onEnter) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            // The contact is noted before the callback runs, because the callback may change the
            // other collider.
            calls.Add($"{Node.Name}+{other.Node.Name}");
            onEnter?.Invoke(other);
        }

        protected override void OnTriggerExit(Collider other) => calls.Add($"{Node.Name}-{other.Node.Name}");
    }
}
