using TrigLoom.Content;
using TrigLoom.Simulator;

namespace TrigLoom.Host;

/// <summary>
/// The whole system wired into one App, with or without a window. Whoever owns it starts the App and runs its frames.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly IDisposable _folderLock;

    /// <exception cref="StartupException">The options cannot be met.</exception>
    public GameHost(HostOptions options)
    {
        _folderLock = DataFolderLock.Acquire(options.App.DataFolder);
        App = new App(options.App);
        try
        {
            App.Own(new ServiceLink(App, options));
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }

        Http.Gateway.IsConnected = !options.IsOffline;

        SimulatedPhone.Install(App);
        ContentLibrary.Install(App);
        LoadHooks.Install(App);
    }

    public App App { get; }

    public void Dispose()
    {
        App.Dispose();
        _folderLock.Dispose();
    }
}
