using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>What the player sees while the level scene is held back.</summary>
public static class LoaderScene
{
    public static void Build(Node scene)
    {
        scene.AddChild("Scene loader").Add<SceneLoader>();

        var canvas = scene.AddCanvas("Loading");
        canvas.AddBox("Backdrop", Tone.Blue.Main).Fill();
        canvas.AddRays("Rays", 1500).At(0, 200);
        canvas.AddIcon("Gun", Icons.Gun, 420).At(0, 260).Pulsing();
        canvas.AddHeading("Title", "TRIG LOOM", 150).At(0, -80);
        canvas.AddHeading("Status", "LOADING...", 56).At(Align.Bottom, 0, 260).Pulsing();
    }
}
