/*
 * Builds a bandit from nested nodes and moves him by code. The constructor hangs the fall, facing,
 * torso and limb nodes under the enemy's node and registers the pose methods with an Animator,
 * whose flags choose the clip. A looping clip turns a phase into a wave in Cycle; its pose then
 * sets the body through Stand and the limbs through Swing. Carry works as a second layer over the
 * clips, reading and replacing the arm rotations that they leave.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The enemy's figure, a masked bean in a wide hat, and the ways it moves. It faces its own +z.</summary>
internal sealed class Bandit
{
    private const int CarryLayer = 1;
    /// <summary>
    /// Height of the joint for torso and legs. The boot's centre is 0.09 - Hip below it and its
    /// half height is 0.09, so the sole ends at -0.42 and meets the ground at y 0.
    /// </summary>
    private const float Hip = 0.42f;

    private static readonly Mesh Eye = (Sphere(0.115f, 6).Scale(1, 1, 0.5f)
        + Flat(Outlines.Circle(0.055f, 6)).Paint(Palette.Ink).Turn(0, 180, 0).At(-0.02f, -0.01f, 0.06f)
        + Box(0.26f, 0.07f, 0.06f, 0).Paint(Palette.Ink).Turn(0, 0, 22).At(0, 0.1f, 0.05f)).Turn(0, 20, 0)
            .At(0.15f, 0.74f, 0.39f);

    // The skin is in slot 0, to be greyed; the clothes are painted.
    private static readonly Mesh Torso = Lathe(Outlines.Points(0, -0.08f, 0.34f, 0, 0.46f, 0.3f, 0.41f, 0.8f, 0.3f, 1.02f), 10)
        + (Eye.Mirrored()
            + Lathe(Outlines.Points(0.47f, 0.4f, 0.445f, 0.62f), 10).Paint(Tone.Night.Light)
            + Extrude(Outlines.Points(-0.3f, 0.5f, 0.3f, 0.5f, 0, 0.12f), 0.12f, 0).Paint(Tone.Night.Light).At(0, 0, 0.43f)
            + Lathe(Outlines.Points(0, 0.95f, 0.5f, 0.96f, 0.62f, 1.06f, 0.3f, 1.03f, 0.25f, 1.32f, 0, 1.28f), 10)
                .Paint(0x7A4A26).Turn(-8, 0, 0).At(0, 0, 0.1f))
        .InSlot(1);

    private static readonly Mesh Arm = Tube([Vector3.Zero, new(0, -0.45f, 0)], 0.1f, sides: 5)
        + Sphere(0.14f, 6).At(0, -0.52f, 0).InSlot(1);

    /// <summary>
    /// Ordered like _arms. An arm hangs down at 0, so 160 degrees outward lifts it almost upright.
    /// </summary>
    private static readonly Quaternion[] CarryingArms = [Rotations.FromEuler(0, 0, -160), Rotations.FromEuler(0, 0, 160)];

    private static readonly Mesh Leg = Tube([Vector3.Zero, new(0, -0.3f, 0)], 0.11f, sides: 5)
        + Box(0.26f, 0.18f, 0.4f, 0.06f).Paint(0x5A331A).At(0, 0.09f - Hip, 0.07f).InSlot(1);

    private readonly Node _enemy;
    private readonly Node _fall;
    private readonly Node _facing;
    private readonly Node _torso;
    private readonly Node[] _arms;
    private readonly Node[] _legs;
    private readonly Quaternion[] _armsUnderCarry = new Quaternion[2];
    private readonly Quaternion[] _armsLaid = new Quaternion[2];

    public Bandit(Node enemy)
    {
        _enemy = enemy;
        Material[] materials = [Skin, TrackParts.Toy(Color.White)];
        var figure = enemy.AddChild("Figure");
        // The tumble has a node above the facing, so its axis stays the enemy's own x whichever
        // way the figure looks.
        _fall = figure.AddChild("Fall");
        _facing = _fall.AddChild("Facing");
        _torso = _facing.AddMesh("Torso", Torso, materials).At(0, Hip, 0).WithShadow().Node;
        _arms = Pair(side => _torso.AddMesh("Arm", Arm, materials).At(side * 0.44f, 0.55f, 0));
        _legs = Pair(side => _facing.AddMesh("Leg", Leg, materials).At(side * 0.19f, Hip, 0));
        Animator = figure.Add(new Animator { DefaultState = "Idle" })
            .Define("Idle", clip => Cycle(clip, 1.2f, Idle))
            .Define("Shield", clip => Cycle(clip, 1.2f, Brace))
            .Define("SideStep", clip => Cycle(clip, 0.5f, SideStep))
            .Define("Run", clip => Cycle(clip, 0.42f, Run))
            .Define("Die", clip => clip.Then(Tweens.Value(figure, 0, 1, 0.6f, Fall).Eased(Ease.Linear)))
            .While("IsRunning", "Run").While("IsShield", "Shield").While("IsSideStep", "SideStep")
            .DefineLayer(CarryLayer, Carry);
    }

    public Material Skin { get; } = TrackParts.Toy(Tone.Red.Main);

    public Animator Animator { get; }

    public void RaiseArms() => Animator.SetLayerWeight(CarryLayer, 1);

    /// <summary>
    /// Side -1 comes first; Swing and CarryingArms rely on that order.
    /// </summary>
    private static Node[] Pair(Func<int, MeshRenderer> add) => [add(-1).Node, add(1).Node];

    /// <summary>
    /// Takes degrees for limbs that hang down: forward moves both towards +z, opposed moves the
    /// first forward and the second back, and outward spreads them. Forward 10 with opposed 20 puts
    /// the first at 30 and the second at -10.
    /// </summary>
    private static void Swing(Node[] limbs, float forward, float opposed, float outward)
    {
        limbs[0].LocalEuler = new Vector3(-forward - opposed, 0, -outward);
        limbs[1].LocalEuler = new Vector3(-forward + opposed, 0, outward);
    }

    /// <summary>Loops a pose, which is given a wave from -1 to 1. Each bandit starts elsewhere on it.</summary>
    private void Cycle(Sequence clip, float seconds, Action<float> pose) => clip
        .Then(Tweens.Value(_enemy, 0, MathF.Tau, seconds, phase => pose(MathF.Sin(phase + _enemy.Id))).Eased(Ease.Linear))
        .Loops(Tween.Forever);

    /// <summary>
    /// Cancels the enemy's own yaw, so the figure's direction holds however that node is turned.
    /// With the enemy at 30 degrees, the facing gets 150 to look at the player, or -30 to look
    /// along the parent's +z.
    /// </summary>
    private void Stand(bool facesPlayer, float bob, Vector3 lean)
    {
        _facing.LocalEuler = new Vector3(0, (facesPlayer ? 180 : 0) - _enemy.LocalEuler.Y, 0);
        _facing.LocalPosition = Vector3.UnitY * bob;
        _torso.LocalEuler = lean;
    }

    // He leans back at rest, so that the camera above sees his eyes and not only his hat.
    private void Idle(float wave)
    {
        Stand(facesPlayer: true, 0, new Vector3(-12, 0, 5 * wave));
        Swing(_arms, 10, 0, 32 + 10 * wave);
        Swing(_legs, 0, 0, 6);
    }

    private void Brace(float wave)
    {
        Stand(facesPlayer: true, 0, new Vector3(-10 + 3 * wave, 0, 0));
        Swing(_arms, 70, 0, 0);
        Swing(_legs, 0, 18, 8);
    }

    /// <summary>
    /// The absolute wave bobs him twice in a loop, and the legs spread by 0 to 32 degrees, so they
    /// do not cross.
    /// </summary>
    private void SideStep(float wave)
    {
        Stand(facesPlayer: true, 0.1f * Math.Abs(wave), new Vector3(-12, 0, 9 * wave));
        Swing(_arms, 0, 0, 60 + 25 * wave);
        Swing(_legs, 0, 0, 16 + 16 * wave);
    }

    private void Run(float wave)
    {
        // Without a group controller above him the pattern fails as well, and he runs facing +z.
        Stand(facesPlayer: _enemy.InParents<EnemyInteractableController>() is { Flees: false },
            0.14f * Math.Abs(wave), new Vector3(6, 10 * wave, 0));
        // Arms and legs get opposite signs, so each arm swings against the leg on its side.
        Swing(_arms, 0, 65 * wave, 25);
        Swing(_legs, 0, -55 * wave, 0);
    }

    /// <summary>
    /// The share must come in linear, because the turn and the arms are eased here. The hop ends at
    /// share 0.625, and the rest of the rise leaves the body 0.3 up, lying on the ground instead of
    /// in it.
    /// </summary>
    private void Fall(float share)
    {
        // Picks the sign that tips him towards +z even when the enemy's node is turned round.
        var away = _enemy.Forward.Z < 0 ? -1 : 1;
        _fall.LocalEuler = new Vector3(away * 88 * Ease.OutBounce.At(share), 0, 0);
        _fall.LocalPosition = new Vector3(0, 0.3f * share + 0.7f * float.SinPi(Maths.Clamp01(share * 1.6f)), away * 0.4f * share);
        Swing(_arms, 0, 0, 130 * Ease.OutBack.At(share));
        Swing(_legs, 0, 20 * share, 25 * share);
    }

    // Blends the arms from the clip's pose, which the clip may or may not have set again since the carry was last laid over it.
    private void Carry(float weight)
    {
        _torso.LocalEuler = Vector3.Zero;
        for (var side = 0; side < _arms.Length; side++)
        {
            var arm = _arms[side];
            // A rotation other than the one laid last means that the clip has posed the arm again,
            // so it becomes the new base. Blending from the laid rotation instead would creep
            // upwards: at weight 0.5 the arm would be halfway after one call and three quarters
            // after two. The first call takes the clip's pose, as a default quaternion is all
            // zeros and equals no rotation.
            if (arm.LocalRotation != _armsLaid[side]) _armsUnderCarry[side] = arm.LocalRotation;
            arm.LocalRotation = Quaternion.Slerp(_armsUnderCarry[side], CarryingArms[side], weight);
            // Read back from the node, so that the next comparison is with the value it really
            // holds.
            _armsLaid[side] = arm.LocalRotation;
        }
    }
}
