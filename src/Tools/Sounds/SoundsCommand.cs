using System.CommandLine;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>
/// Writes every clip of the content, and runs mixed as the speaker would play them, as WAV files to be listened to and measured.
/// </summary>
internal static class SoundsCommand
{
    private const double RunSeconds = 12;
    private const int RunLevel = 6;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sounds go." };
        var command = new Command("sounds", "Writes every sound, and the mix of a run with three guns at the fastest rate.")
        {
            folder,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        foreach (var clip in SoundCatalog.All) Write(Path.Combine(folder, "clips", FileName(clip.Name)), clip.Samples);
        Write(Path.Combine(folder, "three-guns.wav"), RecordRun(threeHands: true));
        Write(Path.Combine(folder, "one-gun.wav"), RecordRun(threeHands: false));
    }

    /// <summary>A level run straight ahead at the fastest fire rate, with the rest of the game's sounds as they come.</summary>
    public static float[] RecordRun(bool threeHands, double seconds = RunSeconds)
    {
        using var game = new RecordedGame();
        game.App.MakeCurrent();
        var save = PersistData.Instance;
        (save.CurrentLevel, save.IsTutorialDisabled, save.FireRate) = (RunLevel, true, PlayerController.FastestFireRate);
        save.IsPurchasedDoubleGun = threeHands;
        game.App.Start(GameScenes.Level);
        game.Run(1);
        if (threeHands) EventManager.OnGetTripleHand?.Invoke();
        EventManager.OnGameStart?.Invoke();
        game.Run(seconds);
        return [.. game.Samples];
    }

    private static void Write(string path, ReadOnlySpan<float> samples)
    {
        WaveFile.Write(path, samples);
        Console.WriteLine(path);
    }

    private static string FileName(string name) => name.ToLowerInvariant().Replace(' ', '-') + ".wav";
}
