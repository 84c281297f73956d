using TrigLoom.Desktop;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>A game that is played for its pictures.</summary>
internal sealed class GalleryGame(GameWindow window, Album album, string name, Func<HostOptions, HostOptions>? configure)
    : ScratchGame(configure)
{
    /// <summary>Saves the window as it is now, under the game's name and that of the moment.</summary>
    public void Shoot(string? moment = null) => album.Save(moment is null ? name : $"{name}-{moment}", window.Capture(App));
}
