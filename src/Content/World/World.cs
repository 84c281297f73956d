using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The surroundings of the level that is being played.</summary>
internal static class World
{
    public static readonly Material Matt = new() { Gloss = 0, Glow = 0.1f };

    /// <summary>
    /// In the order in which the levels go through them. Each is built when a level first needs it, or on another thread while
    /// the level before it is played.
    /// </summary>
    public static readonly IReadOnlyList<Lazy<WorldTheme>> Themes =
    [
        new(() => Meadow.Build().Composed()), new(() => Canyon.Build().Composed()), new(() => Lagoon.Build().Composed()),
        new(() => CandyLand.Build().Composed()), new(() => Snowfield.Build().Composed()),
        new(() => NightCity.Build().Composed()), new(() => Volcano.Build().Composed()),
    ];

    private static readonly AppLocal<(WorldTheme Theme, Material Surface)> Current = new(() => Dress(ThemeOf(1)));

    public static WorldTheme Theme => Current.Value.Theme;

    /// <summary>Shared by every deck of the level, so that the creative panel can colour the whole track.</summary>
    public static Material Surface => Current.Value.Surface;

    public static WorldTheme ThemeOf(int levelCounter) => Slot(levelCounter).Value;

    /// <summary>Goes before all that is drawn in the theme's colours.</summary>
    public static void AddWorld(this Node scene)
    {
        var levelCounter = PersistData.Instance.LevelCounter;
        Current.Value = Dress(ThemeOf(levelCounter));
        if (Slot(levelCounter + 1) is { IsValueCreated: false } next) _ = Task.Run(() => next.Value);

        var world = scene.AddChild("World");
        world.Add(new Sky(Theme));
        world.Add(new Scenery(Theme));
        world.Add<Celebration>();
    }

    private static Lazy<WorldTheme> Slot(int levelCounter) => Themes[(Math.Max(levelCounter, 1) - 1) % Themes.Count];

    private static (WorldTheme, Material) Dress(WorldTheme theme) => (theme, new Material(theme.Floor) { Gloss = 0 });
}
