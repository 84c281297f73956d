using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Lengths of track. The floor is in slot 0, and all that keeps its own colour in slot 1.</summary>
internal static class Decks
{
    /// <summary>How far a deck's surface lies above the origin that the character goes by.</summary>
    public const float Top = TrackLayout.Surface - TrackLayout.PlatformHeight;

    private const float BeltWidth = 1.16f;
    private const float Thickness = 0.5f;

    public static Mesh Platform(Mesh paving, Color kerb) =>
        (Deck(paving, kerb, TrackLayout.PlatformLength) + Belt(kerb, TrackLayout.PlatformLength))
        .At(0, Top, TrackLayout.PlatformLength / 2);

    public static Mesh Landing(Mesh paving, Color kerb)
    {
        const float width = 2 * TrackLayout.HalfWidth, end = TrackLayout.LandingLength / 2;

        // Without a marked end, the landing would run into the track below it for the eye.
        var brink = (Quad(width, 0.8f).Paint(Tone.Gold.Main) + TrackParts.Stripes(width, 0.8f, 8, Palette.Ink).At(0, 0, -0.004f))
            .Turn(90, 0, 0).At(0, 0.01f, end - 0.4f);
        return (Deck(paving, kerb, TrackLayout.LandingLength) + brink.InSlot(1)).At(0, Top, 0);
    }

    /// <summary>Centred, with its surface at y = 0.</summary>
    public static Mesh Deck(Mesh paving, Color kerb, float length)
    {
        var repeats = (int)MathF.Round(length / Pavings.Length);
        var stripe = Stripe(TrackLayout.HalfWidth, Pavings.Length / 2).Mirrored();
        var kerbs = stripe.Paint(kerb).At(0, 0, -Pavings.Length / 4) + stripe.Paint(Palette.Paper).At(0, 0, Pavings.Length / 4);
        return (paving + kerbs.InSlot(1)).Row(repeats, Vector3.UnitZ * Pavings.Length)
            .Scale(1, 1, length / repeats / Pavings.Length)
            + Quad(2 * TrackLayout.HalfWidth + 0.3f, Thickness).Paint(kerb).At(0, -Thickness / 2, -length / 2).InSlot(1);
    }

    /// <summary>The top and the inner side of a piece of kerb: the camera never gets to see the rest.</summary>
    private static Mesh Stripe(float x, float length)
    {
        const float width = 0.28f, height = 0.16f;
        return (Floor(width, length).At(0, height, 0) + Quad(length, height).Turn(0, 90, 0).At(-width / 2, height / 2, 0))
            .At(x, 0, 0);
    }

    private static Mesh Belt(Color kerb, float length)
    {
        var rubber = Color.Lerp(Tone.Slate.Dark, kerb, 0.15f).Darker(0.15f);
        return (TrackParts.Chevron(0.6f, 0.16f).Turn(90, 0, 0).Paint(rubber.Lighter(0.35f))
                .Row(10, Vector3.UnitZ * length / 10).At(0, 0.01f, 0)
            + Floor(BeltWidth, length).Paint(rubber)
            + Box(0.14f, 0.4f, length, 0).Paint(kerb).At(-BeltWidth / 2 - 0.07f, -0.1f, 0))
            .At(TrackLayout.BeltX - 0.05f, 0.07f, 0).InSlot(1);
    }
}
