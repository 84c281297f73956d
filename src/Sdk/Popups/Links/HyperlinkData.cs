namespace TrigLoom.Sdk;

/// <summary>A link, and the placeholder that stands for it in a text from the service.</summary>
public sealed record HyperlinkData(string? mask, string? text, string? url)
{
    internal static HyperlinkData Privacy(string text, string url) => new("{{privacy}}", text, url);

    internal static HyperlinkData Terms(string text, string url) => new("{{terms}}", text, url);

    internal static HyperlinkData DataRequest(string text, string url) => new("{{datarequest}}", text, url);
}
