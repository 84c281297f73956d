/*
 * Photographs the loader, a whole run at even intervals, and the character with extra guns and
 * hands. The two level games go through Open, which lets the caller arrange the save and only then
 * starts the level. Runs begin when OnGameStart is raised by hand, so the start screen can be
 * photographed first.
 */
using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>The loader, a run from its start screen to its end, and the character with more of everything.</summary>
internal sealed class RunGallery : IGalleryArea
{
    public string Name => "run";

    public void Photograph(Studio studio)
    {
        studio.Game("loader", game =>
        {
            game.App.Start(GameScenes.Loader);
            game.Run(1);
            game.Shoot();
        });

        studio.Game("level-2", game =>
        {
            Open(game, save => (save.CurrentLevel, save.IsTutorialDisabled) = (2, true));
            game.Shoot("start");
            EventManager.OnGameStart?.Invoke();
            for (var picture = 1; picture <= 7; picture++)
            {
                // Seven pictures 5.3 seconds apart: the last one comes 37.1 seconds after the
                // start.
                game.Run(5.3);
                game.Shoot($"{picture}");
            }
        });

        studio.Game("three-hands", game =>
        {
            Open(game, save =>
            {
                (save.CurrentGunEvolveSkinIndex, save.CurrentMagazineCount) = (GunCatalog.Guns.Count - 2, 12);
                (save.IsPurchasedDoubleGun, save.IsSkinEquipt, save.CurrentTattooSkinIndex) = (true, true, 3);
            });
            game.Shoot("two");
            // Raised before the run starts, so that the third hand is also seen on the start
            // screen.
            EventManager.OnGetTripleHand?.Invoke();
            game.Run(0.5);
            game.Shoot("three-start");
            EventManager.OnGameStart?.Invoke();
            game.Run(1.4);
            game.Shoot("three");
        });
    }

    /// <summary>
    /// The arrangement is applied before Start, so the level is built from the changed save.
    /// </summary>
    private static void Open(AppDriver game, Action<PersistData> arrange)
    {
        game.App.MakeCurrent();
        arrange(PersistData.Instance);
        game.App.Start(GameScenes.Level);
        game.Run(1);
    }
}
