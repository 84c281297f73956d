using TrigLoom.Desktop;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>A game that is played for its pictures.</summary>
internal sealed class GalleryGame(GameWindow window, Album album, string name, Func<HostOptions, HostOptions>? configure)
    : ScratchGame(configure)
{
    /// <summary>Saves the window as it is now, under the game's name and that of the moment.</summary>
    public void Shoot(string? moment = null) => album.Save(moment is null ? name : $"{name}-{moment}", window.Capture(App));

    /// <summary>Saves the window as it is now, smaller, in a format that keeps it small.</summary>
    public void ShootSmall(string moment, float scale) => album.SaveSmall($"{name}-{moment}", window.Capture(App), scale);

    /// <summary>Saves the window at each frame of a film of that many seconds, as the player would see it, smaller.</summary>
    public void Film(string moment, double seconds, int framesPerSecond, float scale)
    {
        var frames = new List<Pixels>();
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            Step(Clock.StepsPerSecond / framesPerSecond);
            var picture = window.Capture(App);
            frames.Add(picture.Resized((int)(picture.Width * scale), (int)(picture.Height * scale)));
        }

        album.SaveFilm($"{name}-{moment}", frames, 1f / framesPerSecond);
    }
}
