using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Tools.Tests;

/// <summary>A game on an empty level that goes wrong a few seconds in, in one of the ways the bot and the monkey look for.</summary>
internal static class BrokenGame
{
    public static TestGame With(string trouble)
    {
        var game = TestGame.AtLevel(4, level: TestLevels.Empty());
        game.ExpectsFaults = true;
        switch (trouble)
        {
            case "fault": Timers.After(Wait.Seconds(3), () => throw new InvalidOperationException("Broken.")); break;
            case "resource": Resources.Load<Model>("Gloves/0"); break;
            case "debt": Timers.After(Wait.Seconds(3), () => PersistData.Instance.Money = -1); break;
            default: Cover(game); break;
        }

        return game;
    }

    /// <summary>A shade over everything, with no way out.</summary>
    public static Widget Cover(TestGame game)
    {
        game.App.MakeCurrent();
        var canvas = Node.Create("Popup").AddCanvas("Cover", sortOrder: 1000);
        canvas.AddImage("Shade", null).Fill();
        return canvas;
    }
}
