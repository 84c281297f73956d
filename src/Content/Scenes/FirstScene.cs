using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Content;

/// <summary>Where every launch begins: the SDK's core, and the loader that waits for consent.</summary>
public static class FirstScene
{
    public static void Build(Node scene)
    {
        scene.AddChild("Ombrix").Add<OmbrixCore>();
        scene.AddChild("OmbrixUI").Add<OmbrixUI>();

        var loader = scene.AddCanvas(OmbrixUI.LoaderName);
        loader.AddBox("Backdrop", Tone.Night.Main).Fill();
        loader.AddHeading("Studio", "DROVANE", 130).Pulsing();
    }
}
