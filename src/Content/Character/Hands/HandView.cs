namespace TrigLoom.Content;

/// <summary>Shows a hand as a left one while it is on the character's left, and leaves it undrawn inside a glove.</summary>
internal sealed class HandView(MeshRenderer bare, Node glove, params Node[] limbs) : Component
{
    private const float LeftOf = -0.4f;

    private static readonly Vector3 Mirror = new(-1, 1, 1);

    protected override void OnLateUpdate()
    {
        bare.Enabled = !glove.Active;
        foreach (var limb in limbs) limb.LocalScale = Node.LocalPosition.X < LeftOf ? Mirror : Vector3.One;
    }
}
