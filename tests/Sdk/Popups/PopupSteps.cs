using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

/// <summary>Steps that the tests of the SDK's popups share.</summary>
internal static class PopupSteps
{
    private const double SecondsToOpen = 0.4;

    extension(TestGame game)
    {
        public Component? Popup => game.FindAll<OmbrixPopupManager>().FirstOrDefault()?.CurrentPopup;

        public List<string> OpenedAddresses => [.. game.App.Get<SimulatedAddressOpener>().Opened];

        /// <summary>Switches on those blocks of the compliance answer.</summary>
        public TestGame Requiring(params string[] blocks)
        {
            foreach (var block in blocks) game.ServingAt($"open.compliance.{block}.required", true);
            return game;
        }

        public TestGame ServingAt(string path, object? value)
        {
            game.Service.Scenario = game.Service.Scenario.With(path, value);
            return game;
        }

        /// <summary>Waits until such a popup has opened, and checks that all its texts can be read.</summary>
        public T Read<T>() where T : Component
        {
            game.RunUntil(() => game.Popup is T);
            game.Run(SecondsToOpen);
            Assert.DoesNotContain(game.TextProblems(), problem => problem.Contains("OmbrixPopupCanvas"));
            return Assert.IsType<T>(game.Popup);
        }

        /// <summary>The answers to one ad question that have reached the service.</summary>
        public List<bool> AnswersTo(string question)
        {
            game.Deliver();
            return [.. game.Service.Received.To($"/v3/{question}/status").Select(request => (bool)request.Data["accepted"]!)];
        }
    }
}
