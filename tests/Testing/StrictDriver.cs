namespace TrigLoom.Testing;

/// <summary>A driver that keeps the log, and fails the test in the frame in which a callback throws.</summary>
public abstract class StrictDriver : AppDriver
{
    private readonly List<string> _logged = [];

    protected StrictDriver(App app) : base(app) => app.Log.Written += line =>
    {
        lock (_logged) _logged.Add(line.Text);
    };

    /// <summary>For a test that makes a callback throw on purpose.</summary>
    public bool ExpectsFaults { get; set; }

    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (_logged) return [.. _logged];
        }
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            base.Step();
            ThrowOnFaults();
        }
    }

    protected void ThrowOnFaults()
    {
        if (ExpectsFaults || App.Log.FaultCount == 0) return;

        var faults = new AggregateException("A callback threw.", App.Log.FirstFaults);
        App.Log.ClearFaults();
        throw faults;
    }
}
