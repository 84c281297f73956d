using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Gives an App a stand-in for everything that a phone would offer.</summary>
public static class SimulatedPhone
{
    public static void Install(App app)
    {
        app.Provide<IHaptics>(app.Get<RecordingHaptics>());
    }
}
