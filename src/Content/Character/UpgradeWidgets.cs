using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// The start screen's two pieces that belong to the gun: its evolution bar, and the hand that teaches upgrading.
/// </summary>
public static class UpgradeWidgets
{
    private const float HandSize = 220;

    /// <summary>Gives the part that is shown and hidden. Its controller stays on, on a node of its own.</summary>
    public static Rect AddWeaponBar(this Widget parent)
    {
        var holder = parent.AddRect("Weapon bar").Sized(760, 150);
        var bar = holder.AddBar("Progress", Tone.Gold).Sized(480, 60);
        parent.AddRect("Weapon evolution").Node.Add(new WeaponUpgradeController
        {
            _weaponUpgradeProgressHolder = holder.Node,
            _fillImage = bar.Level,
            _currentGun = AddGun("Current gun", Align.Left, Tone.Blue),
            _nextGun = AddGun("Next gun", Align.Right, Tone.Purple),
            _gunImages = [.. GunModels.Looks.Select(look => look.Picture)],
        });
        return holder;

        Image AddGun(string name, Align side, Tone tone) =>
            holder.AddImage(name, ThemeSprites.Button(tone)).Sized(170, 150).At(side).PassingTaps()
                .AddImage("Picture", null).Fill(16, 24, 16, 12).PassingTaps().With(picture => picture.KeepsAspect = true);
    }

    /// <summary>The fingertip is at the middle of what this gives: centre it on the button to be tapped.</summary>
    public static Rect AddTutorialHand(this Widget parent)
    {
        var tutorial = parent.AddRect("Tutorial").Sized(0);
        var hand = tutorial.AddRect("Tutorial hand").Sized(0).Pulsing(1.2f, 0.4f).Hidden();
        hand.AddIcon("Hand", Icons.Hand, HandSize).At(0.09f * HandSize, -0.44f * HandSize);
        tutorial.AddRect("Tutorial controller").Node.Add(new TutorialController { _hand = hand.Node });
        return tutorial;
    }
}
