/*
 * Checks when a MeshRenderer copies its materials and when it keeps sharing them. Colours written
 * through the renderer's own materials must not reach the shared ones.
 */
namespace TrigLoom.Engine.Tests;

public sealed class MaterialTests
{
    /// <summary>
    /// Has no geometry, just two empty slots to hold materials.
    /// </summary>
    private static readonly Mesh TwoSlots = new([], [[], []]);

    [Fact]
    public void A_renderers_own_materials_are_copied_once_and_leave_the_shared_one_alone()
    {
        var shared = new Material(Color.White) { ["Shade"] = Color.Grey };
        var renderer = new MeshRenderer { Mesh = TwoSlots, SharedMaterials = [shared] };

        // One shared material serves both slots, yet each gets its own copy: slot 0 shows green
        // times grey, slot 1 white times red.
        renderer.OwnMaterials[1]["Shade"] = Color.Red;
        renderer.OwnMaterial.Color = Color.Green;

        Assert.Equal(Color.Grey, shared.ShownColor);
        Assert.Equal([Color.Green * Color.Grey, Color.Red], renderer.OwnMaterials.Select(material => material.ShownColor));
    }

    [Fact]
    public void A_material_given_to_one_slot_is_shared_and_never_taken_for_the_renderers_own()
    {
        var (plain, level) = (new Material(), new Material(Color.Blue));
        var renderer = new MeshRenderer { Mesh = TwoSlots, SharedMaterials = [plain] };
        renderer.OwnMaterial.Color = Color.Red;

        renderer.SetMaterial(1, level);
        renderer.SharedMaterials[0] = plain;
        Assert.Same(level, renderer.MaterialOf(1));

        // Must copy level first, or this write would turn the shared blue one green.
        renderer.OwnMaterials[1].Color = Color.Green;
        Assert.Equal((Color.Blue, Color.Red), (level.Color, renderer.OwnMaterial.Color));
    }
}
