namespace TrigLoom.Platform;

/// <summary>How the consent layers are dressed. Whatever is left out keeps the platform's own look.</summary>
public sealed record ConsentLook
{
    public bool IgnoresBackKey { get; init; }

    public Color? StatusBar { get; init; }

    public bool IsFullScreen { get; init; }

    public FirstLayerLook FirstLayer { get; init; } = new();

    public bool SecondLayerHasCloseButton { get; init; }
}

/// <summary>The first layer, a popup in the centre of the screen. Sizes are in density-independent pixels.</summary>
public sealed record FirstLayerLook
{
    public ConsentHeader? Header { get; init; }

    public ConsentText? Title { get; init; }

    public ConsentText? Message { get; init; }

    /// <summary>One row, from left to right.</summary>
    public IReadOnlyList<ConsentButton>? Buttons { get; init; }

    public Color? Background { get; init; }

    public float? CornerRadius { get; init; }

    public Color? Overlay { get; init; }
}

/// <summary>A centred picture above the title.</summary>
public sealed record ConsentHeader(string ImageUrl, float Height);

/// <summary>The style of a text of the first layer.</summary>
public sealed record ConsentText(float Size, Color Color, bool IsCentred, Color? LinkColor = null, bool UnderlinesLinks = false);

/// <summary>The style of a button of the first layer.</summary>
public sealed record ConsentButton(
    ConsentAction Action, float TextSize, Color TextColor, Color Background, float CornerRadius, bool IsInCapitals = false);

/// <summary>What a button of the first layer does.</summary>
public enum ConsentAction
{
    More,
    DenyAll,
    AcceptAll,
}
