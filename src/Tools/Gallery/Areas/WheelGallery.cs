/*
 * Walks the wheel from its introduction to a prize in one scripted game, taking five pictures on
 * the way. Each one waits some seconds of game time first, so the order of taps and waits is the
 * script itself.
 */
using Halvora.WonderWheel;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>The prize wheel, from its introduction to a prize.</summary>
internal sealed class WheelGallery : IGalleryArea
{
    public string Name => "wheel";

    public void Photograph(Studio studio) => studio.Game("wheel", game =>
    {
        game.Service.Scenario = game.Service.Scenario.With("open.compliance.tos.required", false);
        (PersistData.Instance.CurrentLevel, PersistData.Instance.BulletLevelUpUpgradeCost) = (4, 110);
        game.App.Start();
        game.RunUntil(() => game.CanTap("LET'S GO!"));
        ShootAfter(1, "introduction");
        game.Tap("LET'S GO!");
        ShootAfter(1, "ready");
        game.Tap("Wheel information");
        ShootAfter(1, "rules");
        game.Tap("GOT IT");
        // Spins through the manager, with no tap on a button.
        Scenes.Find<WonderWheelManager>()!.SpinWheel();
        ShootAfter(0.5, "spinning");
        // The waits add up: this one comes 0.5 + 3.7 = 4.2 seconds after the spin began.
        ShootAfter(3.7, "prize");

        void ShootAfter(double seconds, string name)
        {
            game.Run(seconds);
            game.Shoot(name);
        }
    });
}
