using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>One request as its endpoint sees it: checked, and taken out of its envelope.</summary>
internal sealed class Call(HttpRequest request, string record)
{
    public string Record => record;

    /// <summary>Empty before the service has given the caller an id.</summary>
    public string UserId => field ??= Read<Sender>().UserId ?? "";

    public T Read<T>() => Wire.Read<T>(record);

    public string Route(string name) => (string)request.RouteValues[name]!;

    public string Query(string name) => request.Query[name].ToString();

    private sealed record Sender(string? UserId = null);
}
