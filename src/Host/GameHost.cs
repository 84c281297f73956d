using System.Runtime.ExceptionServices;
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
        : this(options, DataFolderLock.Acquire(options.App.DataFolder))
    {
    }

    private GameHost(HostOptions options, IDisposable folderLock)
    {
        _folderLock = folderLock;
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

    /// <summary>
    /// Builds the host on a thread of its own while <paramref name="meanwhile"/> makes something on this one, such as the window,
    /// and makes its App current here. The data folder is claimed first, so that a second copy is refused before anything shows.
    /// Whichever fails, the other is disposed of.
    /// </summary>
    /// <exception cref="StartupException">The options cannot be met.</exception>
    public static (GameHost Host, T Made) BuildWhile<T>(HostOptions options, Func<T> meanwhile) where T : IDisposable
    {
        var folderLock = DataFolderLock.Acquire(options.App.DataFolder);
        GameHost? host = null;
        ExceptionDispatchInfo? failure = null;
        void Build()
        {
            try
            {
                host = new GameHost(options, folderLock);
            }
            catch (Exception exception)
            {
                folderLock.Dispose();
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        }

        var builder = new Thread(Build) { Name = "Host builder", IsBackground = true };
        builder.Start();
        T made;
        try
        {
            made = meanwhile();
        }
        catch
        {
            builder.Join();
            host?.Dispose();
            throw;
        }

        builder.Join();
        if (failure is not null)
        {
            made.Dispose();
            failure.Throw();
        }

        host!.App.MakeCurrent();
        return (host, made);
    }

    public void Dispose()
    {
        App.Dispose();
        _folderLock.Dispose();
    }
}
