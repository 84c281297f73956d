using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>What the player sees while the level scene is held back.</summary>
public static class LoaderScene
{
    public static void Build(Node scene)
    {
        scene.AddChild("Scene loader").Add<SceneLoader>();
        TitleCard.AddBackdrop(scene);
        TitleCard.AddTo(scene.AddCanvas("Loading"));
    }
}
