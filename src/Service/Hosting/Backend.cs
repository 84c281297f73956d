namespace TrigLoom.Service;

/// <summary>What the endpoints work with. It outlives a stop and start of the web server.</summary>
internal sealed class Backend(ServiceOptions options, string address, Action<Exception> report) : IDisposable
{
    public string Address => address;

    public GameCredentials Credentials => options.Credentials;

    public ServiceClock Clock { get; } = new(options.VirtualStartUtc);

    public Database Database { get; } = new(options.DatabaseFile);

    public ChatHub Chat { get; } = new(options.RequestsKept);

    public Scenario Scenario { get; set; } = options.Scenario;

    /// <summary>A section of the scenario, with the service's own address filled in.</summary>
    public T Section<T>(string name) => Scenario.Read<T>(name, address);

    public void Report(Exception error) => report(error);

    public void Dispose() => Database.Dispose();
}
