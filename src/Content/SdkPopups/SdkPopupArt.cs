namespace TrigLoom.Content;

/// <summary>The pictures that only the SDK's screens use.</summary>
internal static class SdkPopupArt
{
    public static readonly Sprite Offline = Icons.Load("offline");
    public static readonly Sprite SoundOff = Icons.Load("sound-off");
    public static readonly Sprite VibrationOff = Icons.Load("vibration-off");

    // The networks' own marks are not ours to draw, so each has its initial.
    public static readonly Sprite LetterI = Lettered("I", Tone.Pink, "M44 32H84V46H72V82H84V96H44V82H56V46H44Z");
    public static readonly Sprite LetterF = Lettered("F", Tone.Purple, "M44 32H88V46H60V58H82V72H60V96H44Z");
    public static readonly Sprite LetterT = Lettered("T", Tone.Night, "M36 34H92V49H72V98H56V49H36Z");

    public static readonly Sprite LetterR = Lettered(
        "R", Tone.Orange, "M42 32H68C92 32 94 62 76 69L92 96H74L61 72H58V96H42Z M58 45V60H66C76 60 76 45 66 45Z");

    private static Sprite Lettered(string letter, Tone tone, string shape) => Brush.Draw(letter, 128, 128, default, brush =>
    {
        brush.Disc(64, 64, 62, Palette.Ink);
        brush.Disc(64, 64, 56, tone.Light, tone.Main);
        brush.Shape(shape, outline: 4, Color.White);
    });
}
