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

        Assert.All(skin._gloveHands,
            glove => Assert.Equal(Resources.Require<Model>("Gloves/1").Materials, glove.SharedMaterials));
        Assert.Same(Resources.Require<Texture>("TattooTextures/7"), skin._tattooHandMaterial.Texture);
        Assert.All(skin._magazineSkinHolder, holder => Assert.Equal(
            Resources.Require<MagazineSkin>("Magazines/2").Slots.Select(slot => slot.Materials[0]), MagazineMaterials(holder)));
        Assert.All(skin._gunSkinHolders, holder =>
        {
            Assert.Equal(3, Assert.Single(holder.Children, gun => gun.Active).SiblingIndex);
            Assert.Same(GunModels.Bronze, holder.InChildren<MeshRenderer>()!.MaterialOf(0));
        });
    }

    [Fact]
    public void A_skin_that_does_not_exist_leaves_the_look_as_it_is()
    {
        using var game = TestGame.AtLevel(4, level: TestLevels.Empty(), save: save =>
            (save.IsSkinEquipt, save.CurrentActiveGloveSkinIndex, save.CurrentGunMagazineIndex) = (true, 999, 43));
        var skin = game.Find<PlayerSkinController>();
        var before = MagazineMaterials(skin._magazineSkinHolder[0]);
        game.PressKey(ConsoleKey.F);

        Assert.Equal(44, game.Save.CurrentGunMagazineIndex);
        Assert.Equal(before, MagazineMaterials(skin._magazineSkinHolder[0]));
        Assert.DoesNotContain(skin._gloveHands, glove => glove.Node.Active);
    }

    private static Material?[] MagazineMaterials(Node holder) =>
        [.. holder.Children.Select(slot => slot.Get<MeshRenderer>().MaterialOf(0))];
}
