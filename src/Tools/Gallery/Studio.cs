using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>
/// Takes the pictures of one area, each in a game of its own. One in which anything throws counts as a problem.
/// </summary>
internal sealed class Studio(GameWindow window, Album album, string only)
{
    private const double SecondsToOpen = 1;

    public int Problems { get; private set; }

    /// <summary>A mesh on the turntable.</summary>
    public void Model(string name, Mesh mesh, params Material[] materials) =>
        Model(name, stand =>
            stand.Add(new MeshRenderer { Mesh = mesh.Grounded(), SharedMaterials = materials, CastsShadow = true }));

    /// <summary>A template on the turntable, created but not started unless some seconds are to pass.</summary>
    public void Model(Template template, double seconds = 0) =>
        Model(template.Name, stand => template.Instantiate(stand), seconds);

    /// <summary>Whatever <paramref name="build"/> puts below the node, from the front and from the side, framed to fit.</summary>
    /// <param name="frame">What must be in the picture, where that is not simply all its meshes.</param>
    public void Model(string name, Action<Node> build, double seconds = 0, Bounds? frame = null) => Game(name, game =>
    {
        var turntable = new Turntable();
        build(turntable.Stand);
        game.Run(seconds);
        album.Save(name, turntable.Photograph(window, name, frame));
    });

    /// <summary>A template of the UI, once it has had time to open.</summary>
    public void Screen(Template template) => Game(template.Name, game =>
    {
        template.Instantiate();
        game.Run(SecondsToOpen);
        game.Shoot();
    });

    /// <summary>A whole game that has not started, for <paramref name="play"/> to arrange, start, drive and shoot.</summary>
    public void Game(string name, Action<GalleryGame> play, Func<HostOptions, HostOptions>? configure = null)
    {
        var path = $"{album.Area}/{name}";
        if (!path.Contains(only, StringComparison.OrdinalIgnoreCase)) return;

        using var game = new GalleryGame(window, album, name, configure);
        try
        {
            play(game);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Faults.Report(exception);
        }

        var triangles = Turntable.TrianglesOnStand() ?? (Camera.Main is null ? 0 : window.Triangles);
        Console.WriteLine(triangles == 0 ? path : $"{path} triangles={triangles}");
        if (game.App.Log.FirstFaults is not [var first, ..]) return;

        Problems++;
        Console.Error.WriteLine($"{path}: {first}");
    }
}
