namespace TrigLoom.Testing;

/// <summary>The bare engine with an empty scene, on a virtual clock and a temporary data folder.</summary>
public sealed class TestApp : StrictDriver, IDisposable
{
    public TestApp(int seed = 0) : this(new TemporaryFolder(), seed)
    {
    }

    private TestApp(TemporaryFolder folder, int seed) : base(new App(new AppOptions(folder.Path) { Seed = seed })) => Folder = folder;

    public TemporaryFolder Folder { get; }

    /// <summary>A new App on the same data, as after a kill.</summary>
    public TestApp Relaunch()
    {
        App.Dispose();
        return new TestApp(Folder, App.Options.Seed);
    }

    public void Dispose()
    {
        try
        {
            ThrowOnFaults();
        }
        finally
        {
            App.Dispose();
            Folder.Dispose();
        }
    }
}
