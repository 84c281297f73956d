/*
 * Starts a level from a save whose skin fields are preset and checks the look that
 * PlayerSkinController then gives to hands, guns and magazines. Two further tests leave the save's
 * skins alone: one loads the skin and icon resources straight from their folders, the other looks
 * at the loaded bullets in the first hand. MagazineMaterials turns a holder into a list of
 * materials, so that a look can be compared with a resource or with an earlier look.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class SkinTests
{
    [Fact]
    public void The_character_wears_what_the_save_says()
    {
        using var game = TestGame.AtLevel(4, level: TestLevels.Empty(), save: save =>
        {
            (save.IsSkinEquipt, save.CurrentTattooSkinIndex, save.CurrentGunMagazineIndex) = (true, 7, 2);
            (save.CurrentGunEvolveSkinIndex, save.IsEndGameGunActive, save.EndGameGunIndex) = (3, true, 1);
        });
        var skin = game.Find<PlayerSkinController>();

        // The save above does not set a glove index, so Gloves/1 is the look expected for its
        // starting value.
        Assert.All(skin._gloveHands,
            glove => Assert.Equal(Resources.Require<Model>("Gloves/1").Materials, glove.SharedMaterials));
        Assert.Same(Resources.Require<Texture>("TattooTextures/7"), skin._tattooHandMaterial.Texture);
        Assert.All(skin._magazineSkinHolder, holder => Assert.Equal(
            Resources.Require<MagazineSkin>("Magazines/2").Slots.Select(slot => slot.Materials[0]), MagazineMaterials(holder)));
        Assert.All(skin._gunSkinHolders, holder =>
        {
            // The saved gun index 3 must match the sibling index of the one active child. The mesh
            // check below includes inactive nodes, so the guns that are not worn may not hold a
            // mesh either.
            Assert.Equal(3, Assert.Single(holder.Children, gun => gun.Active).SiblingIndex);
            Assert.Single(holder.AllInChildren<MeshRenderer>(includeInactive: true), gun => gun.Mesh is not null);
            Assert.Same(GunModels.Bronze, holder.InChildren<MeshRenderer>()!.MaterialOf(0));
        });
    }

    [Fact]
    public void A_skin_that_does_not_exist_leaves_the_look_as_it_is()
    {
        using var game = TestGame.AtLevel(4, level: TestLevels.Empty(), save: save =>
            (save.IsSkinEquipt, save.CurrentActiveGloveSkinIndex, save.CurrentGunMagazineIndex) = (true, 999, 43));
        var skin = game.Find<PlayerSkinController>();
        // Has to be read before the key press, because it is the look that must survive the step
        // from index 43 to 44. The folder holds 43 magazines, so 44 has none to show.
        var before = MagazineMaterials(skin._magazineSkinHolder[0]);
        game.PressKey(ConsoleKey.F);

        Assert.Equal(44, game.Save.CurrentGunMagazineIndex);
        Assert.Equal(before, MagazineMaterials(skin._magazineSkinHolder[0]));
        Assert.DoesNotContain(skin._gloveHands, glove => glove.Node.Active);
    }

    [Fact]
    public void Every_skin_can_be_drawn_and_differs_from_the_one_before()
    {
        using var game = TestGame.AtLevel(4, level: TestLevels.Empty());
        Texture[][] series =
        [
            [.. Resources.LoadAll<Texture>("TattooTextures")],
            [.. Resources.LoadAll<Model>("Gloves").Select(glove => glove.Materials[0].Texture!)],
            [.. Resources.LoadAll<MagazineSkin>("Magazines").Select(skin => skin.Slots[0].Materials[0].Texture!)],
            [.. Resources.LoadAll<Sprite>("GloveIcons").Select(icon => icon.Texture)],
            [.. Resources.LoadAll<Sprite>("EndGameGunIcons").Select(icon => icon.Texture)],
        ];

        // These counts stand in the order of the rows above and must be changed whenever a picture
        // is added to or removed from one of the folders.
        Assert.Equal([52, 20, 43, 20, 14], series.Select(textures => textures.Length));
        // Zipping a list with itself shifted by one compares neighbours only: 52 tattoos give 51
        // pairs, and two equal pictures that are not adjacent pass.
        foreach (var pictures in series.Select(textures => textures.Select(texture => texture.Rasterize(0.25f).Rgba).ToList()))
            Assert.DoesNotContain(pictures.Zip(pictures.Skip(1)), pair => pair.First.SequenceEqual(pair.Second));
    }

    [Fact]
    public void A_full_gun_has_all_its_bullets_pointing_forward_and_stays_cheap_to_draw()
    {
        using var game = TestGame.AtLevel(4, save => save.CurrentMagazineCount = 12, TestLevels.Empty());
        game.Run(1);
        var hand = game.Player.Hands[0];
        var drawn = hand.AllInChildren<MeshRenderer>().Where(part => part.IsRunning);

        // The Z part of the turned unit vector is the cosine of the tilt, so above 0.9 means
        // within about 26 degrees of straight ahead.
        Assert.Equal(18, hand.LoadedBullets.Count(bullet => Vector3.Transform(Vector3.UnitZ, bullet.Node.Rotation).Z > 0.9f));
        Assert.InRange(drawn.Sum(part => part.Mesh!.TriangleCount), 1, 3000);
    }

    /// <summary>
    /// Takes material 0 of each child in child order, which is why the result lines up with the
    /// Slots of a MagazineSkin.
    /// </summary>
    private static Material?[] MagazineMaterials(Node holder) =>
        [.. holder.Children.Select(slot => slot.Get<MeshRenderer>().MaterialOf(0))];
}
