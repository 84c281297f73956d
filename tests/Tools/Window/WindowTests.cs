/*
 * Plays the game from outside, through a real window on the virtual display. The test's own thread
 * runs the frame loop while Play, on another, sends mouse and key input and waits for the screen
 * to change colour. The wall's material links the two, since the button and the back key recolour
 * it.
 */
using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Engine.UI;
using static TrigLoom.Tools.Tests.TestDisplay;

namespace TrigLoom.Tools.Tests;

[Collection(nameof(OnDisplay))]
public sealed class WindowTests(TestDisplay display)
{
    [Fact]
    public void Clicks_and_keys_reach_the_game_in_a_window_of_any_shape_and_their_effect_is_seen()
    {
        using var test = new TestApp();
        using var window = new GameWindow(isForPlayer: true);
        var (app, wall, heard) = (test.App, BuildWallWithButton(), new List<string>());
        Node.Create("Listener").Add(new Listener(heard));
        app.OnPhase(FramePhase.Update, () =>
        {
            if (Input.BackWasPressed) wall.Color = Color.Red;
            // Letter keys are not passed on here, so this entry must never turn up in the list.
            if (Input.KeyWentDown(ConsoleKey.F)) heard.Add("developer key");
        });

        var player = Task.Run(Play);
        // Quits whether Play succeeds or throws; otherwise a failed wait would leave Run going for
        // ever.
        player.ContinueWith(_ => app.Post(app.RequestQuit), TaskScheduler.Default);
        new FrameLoop(app, window, passesLetterKeys: false).Run();

        Assert.Null(player.Exception);
        Assert.Equal(["focus False", "quit"], heard);
    }

    /// <summary>A red wall fills the view. A small button in the top left corner makes it green.</summary>
    private static Material BuildWallWithButton()
    {
        var (scene, paint) = (Node.Create("Scene"), new Material(Color.Red) { Glow = 1 });
        scene.Add<Camera>();
        scene.AddMesh("Wall", Shapes.Quad(50, 50), paint).At(0, 0, 5);
        scene.AddCanvas("Hud", 0).AddBox("Button", Color.Blue).Sized(200, 200).At(Align.TopLeft, 0, 0).AsButton().Clicked +=
            () => paint.Color = Color.Green;
        return paint;
    }

    private void Play()
    {
        var id = FindWindow();
        // With the window at the screen's corner, window and screen coordinates are the same.
        Do("windowmove", "--sync", id, 0, 0, "windowfocus", id);
        WaitFor("the first frame", () => display.PixelAt(270, 480) == Color.Red && display.PixelAt(50, 50) == Color.Blue);

        Do("mousemove", 50, 50, "click", 1);
        WaitFor("the click", () => display.PixelAt(270, 480) == Color.Green);

        Do("key", "f", "Escape");
        // Escape is sent after F, so seeing red also means that F has had its turn.
        WaitFor("the back key", () => display.PixelAt(270, 480) == Color.Red);

        // The game is now 360 wide, from x = 320.
        Do("windowsize", "--sync", id, 1000, 640);
        WaitFor("the wide window", () => display.PixelAt(350, 30) == Color.Blue && display.PixelAt(675, 320) == Color.Red);
        // A height of 640 gives a width of 360, centred from 320 to 680, so both points lie in the
        // dark side bars.
        Assert.All([315, 685], x => Assert.InRange(display.PixelAt(x, 320).R, 0, 0.2f));

        // The button has moved and shrunk with the view, so this click lands only if the pointer
        // is mapped the same way.
        Do("mousemove", 350, 30, "click", 1);
        WaitFor("the click in the wide window", () => display.PixelAt(500, 320) == Color.Green);
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnFocusChanged(bool hasFocus) => heard.Add($"focus {hasFocus}");

        protected override void OnQuit() => heard.Add("quit");
    }
}
