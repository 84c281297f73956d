using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>A request as it arrived.</summary>
public sealed class ReceivedRequest
{
    private readonly Dictionary<string, string> _headers;

    private ReceivedRequest(HttpRequest request, byte[] bytes)
    {
        _headers = request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        Method = request.Method;
        Path = request.Path.Value ?? "";
        Query = request.QueryString.Value ?? "";
        Bytes = bytes;
    }

    public string Method { get; }

    public string Path { get; }

    public string Query { get; }

    public string Body => Encoding.UTF8.GetString(Bytes);

    /// <summary>The status it was answered with; 0 while it is held, and when it was dropped or given up.</summary>
    public int Status { get; internal set; }

    /// <summary>The whole body as JSON.</summary>
    public JsonNode Json => field ??= JsonNode.Parse(Bytes)!;

    /// <summary>The record inside the envelope, or the body itself where there is no envelope.</summary>
    public JsonNode Data => field ??= Json["current_session_id"] is null ? Json : JsonNode.Parse((string)Json["data"]!)!;

    internal byte[] Bytes { get; }

    internal bool IsDropped { get; set; }

    /// <summary>What spoils each frame that the service sends, when the request opens a socket.</summary>
    internal Func<byte[], byte[]>? SpoilsFrames { get; set; }

    public string? Header(string name) => _headers.GetValueOrDefault(name);

    /// <summary>An event's parameter, from whichever numbered slot holds it; null when there is none of that name.</summary>
    public JsonNode? Parameter(string name)
    {
        const string keyPrefix = "key_";
        var slot = Data.AsObject().FirstOrDefault(m => m.Key.StartsWith(keyPrefix) && m.Value?.ToString() == name).Key;
        return slot is null ? null : Data["value_" + slot[keyPrefix.Length..]];
    }

    public override string ToString() => $"{Method} {Path} -> {Status}";

    internal static async Task<ReceivedRequest> Read(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return new ReceivedRequest(context.Request, body.ToArray());
    }
}
