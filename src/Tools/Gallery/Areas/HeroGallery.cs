/*
 * Photographs what the player holds and wears, partly in real play and partly as sheets of small
 * previews. Play and the longer scenes go through Open, which prepares a save and starts the
 * level, and mostly through StartRunning, which taps and waits for a steady moment. Sheet instead
 * builds a grid on a canvas and lets the caller fill each cell. What is to be seen is chosen by
 * writing to the save before the level starts, or by granting it through an event afterwards.
 */
using TrigLoom.Content;
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>The guns in the hand and on show, cylinders of every size, one to three hands, a shot in stages, skins.</summary>
internal sealed class HeroGallery : IGalleryArea
{
    private const int Level = 4;

    public string Name => "hero";

    /// <summary>
    /// Looked up on each use, since it belongs to the level now running; it is valid only after
    /// Open.
    /// </summary>
    private static PlayerController Player => LevelManager.Instance.PlayerController;

    public void Photograph(Studio studio)
    {
        PhotographGuns(studio);
        PhotographHands(studio);
        PhotographSkins(studio);
    }

    private static void PhotographGuns(Studio studio)
    {
        foreach (var (model, gun) in GunCatalog.Guns.Index())
        {
            studio.Model($"show-{gun.Name}", GunModels.Looks[model].Display, GunModels.Materials);
            Play(studio, $"gun-{model + 1}", save => save.CurrentGunEvolveSkinIndex = model);
            // Varies several things at once to cover more with few pictures. Model 3, for
            // instance, gets end-game gun 1, six magazines and bullet level 1 + 27 = 28. The glove
            // takes the model's index, the tattoo and the magazine skin one more.
            Play(studio, $"plated-{model + 1}", save =>
            {
                (save.CurrentGunEvolveSkinIndex, save.IsEndGameGunActive, save.EndGameGunIndex) = (model, true, model % 2);
                (save.CurrentMagazineCount, save.BulletLevelUp) = (2 * model, 1 + model * model * model);
                (save.IsSkinEquipt, save.CurrentActiveGloveSkinIndex) = (true, model);
                save.CurrentTattooSkinIndex = save.CurrentGunMagazineIndex = model + 1;
            });
        }

        for (var slots = PlayerAttackController.ChambersPerLayer; slots <= PlayerAttackController.SlotCount; slots++)
        {
            // A fresh variable for each round, because the lambda would otherwise capture the
            // loop's shared counter.
            var magazines = slots - PlayerAttackController.ChambersPerLayer;
            Play(studio, $"slots-{slots}", save => save.CurrentMagazineCount = magazines);
        }

        // One row for each gun: i / 3 is the gun and i % 3 the picture. Cell 7 is the gun at index
        // 2 and shows Gun_3_B, as the files count from 1.
        Sheet(studio, "pictures", 3 * GunCatalog.Guns.Count, columns: 3, (cell, i) => cell.AddIcon("Gun", (i % 3) switch
        {
            0 => GunModels.Looks[i / 3].Picture,
            1 => Resources.Require<Sprite>($"EndGameGunIcons/Gun_{i / 3 + 1}_B"),
            _ => Resources.Require<Sprite>($"EndGameGunIcons/Gun_{i / 3 + 1}_G"),
        }, 340));
    }

    private static void PhotographHands(Studio studio)
    {
        Play(studio, "hands-2", save => save.IsPurchasedDoubleGun = true);
        // The third hand comes from an event, not the save, so it is granted once Open has started
        // the level.
        Play(studio, "hands-3", save => (save.IsPurchasedDoubleGun, save.CurrentMagazineCount) = (true, 12),
            () => EventManager.OnGetTripleHand?.Invoke());
        studio.Game("loading", game =>
        {
            Open(game, save => save.CurrentMagazineCount = 9);
            // Hands eight bullets of rising power to the first hand, 0.1 seconds apart. The
            // material is set before SharedMaterials is read, so that the hand receives the colour
            // of that power.
            for (var power = 2; power <= 9; power++)
            {
                var bullet = Node.Create("Pickup").AddBullet(scale: 0.3f);
                bullet.Node.Position = Player.Node.Position + 4 * Vector3.UnitZ;
                bullet.SetMaterial(1, Resources.Require<Material>($"BulletMats/{power}"));
                Player.Hands[0].GetBullet(bullet.Node, power, bullet.SharedMaterials);
                game.Run(0.1);
            }

            game.Shoot("bullets");
            game.Run(1);
            game.Shoot("loaded");
            Player.AddMagazine(4, shouldSkinChange: false);
            // Stops partway, to catch the merge while it is still moving.
            game.Run(0.35);
            game.Shoot("merge");
        });
        studio.Game("shot", game =>
        {
            Open(game, _ => { });
            StartRunning(game);
            // Bullets already in flight are set aside, so that the wait ends at a newly fired one.
            var shots = Scenes.FindAll<BulletController>();
            game.RunUntil(() => Scenes.FindAll<BulletController>().Except(shots).Any());
            for (var stage = 1; stage <= 6; stage++)
            {
                // The waits add up, so the stages lie 1, 3, 6, 10, 15 and 21 sixtieths of a second
                // after the shot was found: dense at first, then wider apart.
                game.Run(stage / 60.0);
                game.Shoot($"{stage}");
            }
        });
    }

    private static void PhotographSkins(Studio studio)
    {
        Sheet(studio, "glove-icons", Gloves.Count, columns: 4, (cell, i) => cell.AddIcon("Glove", Gloves.Icon(i + 1), 240));
        Sheet(studio, "gloves", Gloves.Count, columns: 4, (cell, i) =>
            Stage(cell, new(45, -25, 0)).AddChild("Glove").Add<MeshRenderer>().Show(Gloves.Worn(i + 1)));
        // The cells are all given the same HandModels.Skin, so each tattoo goes on the arm's
        // OwnMaterial.
        Sheet(studio, "tattoos", LevelManager.ShippedTattoos, columns: 9, (cell, i) =>
            Stage(cell, new(80, 0, 0)).AddMesh("Arm", HandModels.BareArm, HandModels.Skin)
                .OwnMaterial.Texture = Tattoos.Draw(i + 1));
        Sheet(studio, "magazines", LevelManager.ShippedMagazineSkins, columns: 5, (cell, i) =>
        {
            var stage = Stage(cell, new(35, -15, 0));
            foreach (var sleeve in MagazineSkins.Numbered(i + 1).Slots.Take(PlayerAttackController.ChambersPerLayer))
                stage.AddMesh("Sleeve", sleeve.Mesh, sleeve.Materials);
        });

        static Node Stage(Rect cell, Vector3 view) => cell.AddPreview("Skin").Fill().With(p => p.Showcase.ViewEuler = view).Stage;
    }

    /// <summary>Many small things side by side, where neighbours can be compared.</summary>
    private static void Sheet(Studio studio, string name, int count, int columns, Action<Rect, int> fill) =>
        studio.Screen(new Template(name, node =>
        {
            var page = node.AddCanvas(name, 0).AddBox("Page", Palette.Well).Fill();
            // The casts keep the division from dropping a started row: 10 items in 4 columns need
            // 3 rows, where whole numbers would give 2.
            var (width, height) = ((float)Screen.Width / columns, Screen.Height / MathF.Ceiling((float)count / columns));
            for (var i = 0; i < count; i++)
                fill(page.AddRect("Cell").Sized(width, height).At(Align.TopLeft, i % columns * width, i / columns * -height), i);
        }));

    private static void Play(Studio studio, string name, Action<PersistData> arrange, Action? grant = null) =>
        studio.Game(name, game =>
        {
            Open(game, arrange);
            grant?.Invoke();
            game.Run(1.5);
            game.Shoot("start");
            StartRunning(game);
            game.Shoot("run");
        });

    private static void Open(AppDriver game, Action<PersistData> arrange)
    {
        // The order matters: the game is made current before its save is fetched, and arrange runs
        // after the defaults, so it can override them, but before Start, so the level sees its
        // changes.
        game.App.MakeCurrent();
        var save = PersistData.Instance;
        (save.CurrentLevel, save.LevelCounter) = (Level, Level);
        save.IsGameUpdated_v3_2_0 = save.IsGameUpdatedGenericWeaponProgress = true;
        arrange(save);
        game.App.Start(GameScenes.Level);
        game.Run(1);
    }

    /// <summary>Until just before the third shot, when the camera has arrived and the gun is at rest.</summary>
    private static void StartRunning(AppDriver game)
    {
        game.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
        // FireRate is the time between shots: at 0.5 this waits 0.95 seconds.
        game.Run(2 * Player.FireRate - 0.05);
    }
}
