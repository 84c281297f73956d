using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// The start screen's bar that leads to the next gun model.
/// </summary>
internal static class WeaponBarLayout
{
    /// <summary>Gives the part that is shown and hidden. Its controller stays on, below <paramref name="host"/>.</summary>
    public static Rect AddWeaponBar(this Widget parent, Node host)
    {
        var holder = parent.AddRect("Weapon bar").Sized(760, 150);
        var bar = holder.AddBar("Progress", Tone.Gold).Sized(480, 60);
        host.AddChild("Weapon evolution").Add(new WeaponUpgradeController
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
                .AddImage("Picture", null).Fill(0, 10, 0, 0).PassingTaps().With(picture => picture.KeepsAspect = true);
    }
}
