using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Service.Tests;

/// <summary>A running service, and a caller that builds its requests by hand.</summary>
internal sealed class ServiceUnderTest : IDisposable
{
    public static readonly DateTime Noon = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    public ServiceUnderTest(string scenario = "plain", Func<ServiceOptions, ServiceOptions>? configure = null)
    {
        var options = new ServiceOptions(GameCredentials.Create(), Scenario.Load(scenario))
        {
            VirtualStartUtc = Noon,
            RequestsKept = 100,
        };
        Service = new LocalService(configure?.Invoke(options) ?? options);
        Service.Failed += Failures.Enqueue;
        Service.Start();
    }

    public LocalService Service { get; }

    public ConcurrentQueue<Exception> Failures { get; } = new();

    public static string Sign(string body, string secret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(body)));

    public static string Envelope(object record) =>
        JsonSerializer.Serialize(new { data = JsonSerializer.Serialize(record), current_session_id = 1, is_offline = false });

    public static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!condition()) await Task.Delay(1, patience.Token);
    }

    public Task<HttpResponseMessage> Get(string path) => _client.GetAsync(Service.Address + path);

    public Task<Answer> Post(string path, object? record = null, string method = "POST") =>
        Send(path, Envelope(record ?? new { }), method: method);

    public async Task<Answer> Send(
        string path, string body, string? gameId = null, string? signature = null, string method = "POST",
        CancellationToken cancel = default)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), Service.Address + path)
        {
            Content = new StringContent(body),
        };
        request.Content.Headers.ContentEncoding.Add("gzip");
        request.Headers.TryAddWithoutValidation("Authorization", signature ?? Sign(body, Service.Credentials.GameSecret));
        request.Headers.Add("GameID", gameId ?? Service.Credentials.GameId);
        using var response = await _client.SendAsync(request, cancel);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancel));
    }

    public void Dispose()
    {
        _client.Dispose();
        Service.Dispose();
        Assert.Empty(Failures);
    }

    internal sealed record Answer(int Status, string Text)
    {
        public JsonNode Json => JsonNode.Parse(Text)!;

        /// <summary>The value at a dotted path, as text.</summary>
        public string? this[string path] =>
            path.Split('.')
                .Aggregate((JsonNode?)Json, (node, step) => int.TryParse(step, out var i) ? node?[i] : node?[step])?.ToString();
    }
}
