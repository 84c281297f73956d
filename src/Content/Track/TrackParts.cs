using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The fittings that many track objects share.</summary>
internal static class TrackParts
{
    /// <summary>From the ground to above the highest shot.</summary>
    public const float TriggerHeight = 2.6f;

    private const float BarHeight = 0.26f;

    private static readonly Mesh BadgePlate = Plate(1.3f, 0.68f).Paint(Palette.Paper).At(0, 0, 0.06f)
        + Flat(Outlines.Rectangle(1.18f, 0.56f, 0.16f, 2)).Paint(Palette.Ink).At(0, 0, 0.015f);

    /// <summary>A thin sign with round corners.</summary>
    public static Mesh Plate(float width, float height, float depth = 0.08f) =>
        Extrude(Outlines.Rectangle(width, height, Math.Min(width, height) * 0.3f, 2), depth, bevel: 0);

    /// <summary>A flat V that points up.</summary>
    public static Mesh Chevron(float width, float thickness) =>
        Flat(Outlines.Symmetric(Outlines.Points(0, width / 5 - thickness / 2, width / 2, -width / 5 - thickness / 2,
            width / 2, thickness / 2 - width / 5, 0, width / 5 + thickness / 2)));

    /// <summary>Rings that face the character, from the outermost in.</summary>
    public static Mesh Bullseye(params (float Radius, Color Color)[] rings) =>
        rings.Select((ring, i) => Flat(Outlines.Circle(ring.Radius, 20)).Paint(ring.Color).At(0, 0, -0.012f * (i + 1))).Merge();

    /// <summary>A band of slanted stripes that faces the character.</summary>
    public static Mesh Stripes(float width, float height, int count, Color color)
    {
        var pitch = (width - height / 2) / (count - 0.5f);
        var (half, slant) = (pitch / 4, height / 4);
        return Flat(Outlines.Points(
            -half - slant, -height / 2, half - slant, -height / 2, half + slant, height / 2, slant - half, height / 2))
            .Paint(color).Row(count, Vector3.UnitX * pitch);
    }

    public static Material Glass(Color tint, float alpha) => new(tint.WithAlpha(alpha)) { Gloss = 0.9f, Glow = 0.45f };

    public static Material Toy(Color color) => new(color) { Glow = 0.15f };

    public static Material Metal() => new() { Gloss = 0.8f };

    extension(Node node)
    {
        /// <summary>Puts the node on a layer, with a trigger that stands on its origin.</summary>
        public BoxCollider AddTrigger(int layer, float width, float depth, float height = TriggerHeight, float y = 0, float z = 0)
        {
            node.Layer = layer;
            return node.Add(
                new BoxCollider { IsTrigger = true, Size = new(width, height, depth), Center = new(0, y + height / 2, z) });
        }

        /// <summary>Shows a mesh on the node, and lets it fall once it is set loose.</summary>
        public MeshRenderer ShowLoose(Mesh mesh, params Material[] materials)
        {
            node.Add(new BoxCollider { Center = (mesh.Bounds.Min + mesh.Bounds.Max) / 2, Size = mesh.Bounds.Size });
            node.Add(new Body { IsKinematic = true });
            return node.Show(mesh, materials);
        }

        /// <summary>A part that can break off.</summary>
        public MeshRenderer AddPiece(string name, Mesh mesh, params Material[] materials) =>
            node.AddChild(name).ShowLoose(mesh, materials);

        /// <summary>The count of a lock, on the dark plate by which the player knows one.</summary>
        public WorldText AddBadge(string name, float y, float z)
        {
            var text = node.AddWorldText(name, "-0", 0.62f, maxWidth: 1.08f).At(0, y, z);
            (text.Color, text.OutlineColor) = (Tone.Gold.Light, Color.Clear);
            text.Node.AddMesh("Plate", BadgePlate);
            return text;
        }

        public StaminaBar AddStaminaBar(float width, float y, float z)
        {
            const float rim = 0.1f;
            var frame = node.AddWorldSprite("Bar", null, width + rim, BarHeight + rim).At(0, y, z);
            frame.Color = Palette.Ink;
            var fill = frame.Node.AddWorldSprite("Fill", null, width, BarHeight).At(0, 0, -0.02f);
            (fill.Color, fill.Fill) = (Tone.Green.Light, 0);
            return frame.Node.Add(new StaminaBar { _staminaFillBar = fill });
        }

        /// <summary>An effect that waits, switched off, for the moment when its object breaks.</summary>
        public Node AddDormant(Template effect, Vector3 position)
        {
            var dormant = effect.Instantiate(node);
            (dormant.LocalPosition, dormant.Active) = (position, false);
            return dormant;
        }

        /// <summary>Turns the node for ever, by <paramref name="turn"/> degrees in every <paramref name="seconds"/>.</summary>
        public void Spin(Vector3 turn, float seconds) =>
            node.TweenLocalRotate(turn, seconds).Relative().Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Incremental);
    }

    /// <summary>Switches the component's node off, until the game asks for it.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Node.Active = false;
        return component;
    }
}
