namespace TrigLoom.Content;

/// <summary>The hand, its gloves and its tattoos. Meshes lie about the middle of the cylinder.</summary>
public static class HandModels
{
    public const int GloveCount = 20;

    /// <summary>Where the hand turns on the forearm.</summary>
    public static readonly Vector3 Wrist = new(0.04f, -0.45f, -0.88f);

    public static readonly Mesh Hand = Shapes.Box(0.42f, 0.44f, 0.48f, 0.15f, 3).At(0.02f, -0.42f, -0.64f).MapFromAbove();
    public static readonly Mesh Forearm =
        Shapes.Limb(Wrist, Wrist + new Vector3(0.3f, -0.1f, -2), 0.17f, 0.26f, 10).MapFromAbove();

    /// <summary>Each character has its own, because it carries the tattoo.</summary>
    public static Material NewSkin() => new(Color.Hex(0xF7B98D)) { TextureIsDecal = true, Gloss = 0.1f };

    /// <summary>Worn over the bare hand. Gloves are numbered from 1.</summary>
    public static Model Glove(int number) => new(
        Shapes.Box(0.47f, 0.49f, 0.56f, 0.15f, 3).At(0.02f, -0.42f, -0.66f), new Material(Palette(number)));

    /// <summary>Laid over the skin. Number 0 is the bare arm.</summary>
    public static Texture Tattoo(int number) => Texture.FromSvg($"Tattoo {number}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M0 64H128" stroke="#{Palette(number).Darker(0.4f).ToHex()}" stroke-opacity="{Math.Min(number, 1)}"
                stroke-width="128" stroke-dasharray="{8 + number % 9}"/>
        </svg>
        """);

    /// <summary>Hues a golden angle apart, so that neighbours never look alike.</summary>
    internal static Color Palette(int number) => Color.FromHsv(number * 0.382f, 0.7f, 0.95f);
}
