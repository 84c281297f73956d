namespace TrigLoom.Content;

/// <summary>One look of the world: its sky, its land and its track. It never changes, so all Apps share it.</summary>
internal sealed class WorldTheme
{
    public required string Name { get; init; }

    public required Color Zenith { get; init; }

    /// <summary>The sky's colour at the horizon, into which the land fades.</summary>
    public required Color Haze { get; init; }

    /// <summary>What stands on the horizon, made with <see cref="Skylines"/>.</summary>
    public required Mesh Skyline { get; init; }

    public required Landscape Land { get; init; }

    /// <summary>The track's colour. It is a pale one, so that all that stands on it stands out.</summary>
    public required Color Floor { get; init; }

    /// <summary>One repeat of the track's pattern, from <see cref="Pavings"/>.</summary>
    public required Mesh Paving { get; init; }

    /// <summary>The colour that alternates with white along the kerbs.</summary>
    public required Color Kerb { get; init; }

    public Mesh Platform => field ??= Decks.Platform(Paving, Kerb);

    public Mesh Landing => field ??= Decks.Landing(Paving, Kerb);

    /// <summary>Composes now all that a level of this look shows, which would otherwise wait for its first use.</summary>
    public WorldTheme Composed()
    {
        _ = (Platform, Landing, Land.Arena);
        for (var place = 0; place < Landscape.Variants; place++) _ = Land.Stretch(place);
        return this;
    }
}
