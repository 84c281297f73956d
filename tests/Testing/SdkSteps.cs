using TrigLoom.Game;
using TrigLoom.Sdk;
using TrigLoom.Service;

namespace TrigLoom.Testing;

/// <summary>Steps for tests that go through the SDK's start-up.</summary>
public static class SdkSteps
{
    /// <summary>Starts the game and runs until the SDK is ready and the service has what start-up queued.</summary>
    public static TestGame StartSdk(this TestGame game)
    {
        game.Start().RunUntilSdkIsReady();
        return game;
    }

    /// <summary>Gives the seconds that it took.</summary>
    public static double RunUntilSdkIsReady(this TestGame game)
    {
        var seconds = game.RunUntil(() => OmbrixCore.Required.sdkIsReady);
        game.Deliver();
        return seconds;
    }

    /// <summary>Gives the seconds that it took.</summary>
    public static double RunUntilLevelScene(this TestGame game) =>
        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level, within: 40);

    /// <summary>One frame for the queue to send what it holds, and one for the answers.</summary>
    public static void Deliver(this TestGame game) => game.Step(2);

    /// <summary>The events that the service has received, with all that is queued now among them.</summary>
    public static List<ReceivedRequest> SentEvents(this TestGame game, string? type = null)
    {
        game.Deliver();
        return game.Service.Received.Events(type);
    }

    /// <summary>Lays a piece of JSON over the service's scenario.</summary>
    public static TestGame Serving(this TestGame game, string json)
    {
        game.Service.Change(json);
        return game;
    }

    public static TestGame WithRemote(this TestGame game, string key, object? value)
    {
        game.Service.Scenario = game.Service.Scenario.WithRemote(key, value);
        return game;
    }

    public static TestGame Scripted(this TestGame game, string path, Fault fault, int times = int.MaxValue)
    {
        game.Service.Script(path, fault, times);
        return game;
    }

    /// <summary>Has the plug-in draw every dialog, in place of the SDK's own popups.</summary>
    public static TestGame WithNativeDialogs(this TestGame game) => game.WithRemote("popup_ui_config", "{}");

    /// <summary>Closes the window and gives the next launch, not started, with the service's log of requests emptied.</summary>
    public static TestGame NextLaunch(this TestGame game)
    {
        var next = game.Close();
        next.Service.Received.Clear();
        return next;
    }
}
