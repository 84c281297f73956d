using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace TrigLoom.Simulator;

public enum WebBlockKind
{
    Heading,
    Text,
    Link,
    Button,
}

/// <summary>Where a link or a button leads.</summary>
public sealed record WebTarget(string Url, bool Posts = false, bool OpensWindow = false);

public sealed record WebBlock(WebBlockKind Kind, string Text, WebTarget? Target = null);

/// <summary>What the simulated browser makes of an HTML page: headings, texts, links and buttons, and no scripts.</summary>
public sealed partial class WebPage
{
    /// <summary>A link to "channel:ACTION?DATA" posts a message; a &lt;link&gt; element does so on loading.</summary>
    public const string ChannelScheme = "channel:";

    /// <summary>A body of this class draws as a sheet along the bottom, over a dimmed screen.</summary>
    public const string SheetClass = "sheet";

    public static readonly WebPage Blank = new("about:blank", "");

    private const int MaxBlocks = 200;
    private const int MaxBlockLength = 2000;

    private readonly Uri _address;

    public WebPage(string url, string html)
    {
        _address = new Uri(url);
        using var document = new HtmlParser().ParseDocument(html);
        Blocks = [.. document.QuerySelectorAll("h1, h2, h3, p, li, a[href], form button").Take(MaxBlocks).Select(BlockOf)];
        Messages = [.. document.QuerySelectorAll($"link[href^='{ChannelScheme}']").Select(link => Resolve(link, "href"))];
        Frames = [.. document.QuerySelectorAll("iframe[src]").Select(frame => Resolve(frame, "src"))];
        IsSheet = document.Body?.ClassList.Contains(SheetClass) == true;
    }

    public IReadOnlyList<WebBlock> Blocks { get; }

    /// <summary>The channel links that are followed on loading.</summary>
    public IReadOnlyList<string> Messages { get; }

    /// <summary>The addresses of its sub-frames, which are asked about and not drawn.</summary>
    public IReadOnlyList<string> Frames { get; }

    public bool IsSheet { get; }

    /// <summary>A page of the browser's own, such as its error page, which covers the view whatever its background.</summary>
    public bool IsBrowsersOwn { get; private init; }

    public static WebPage Notice(string heading, string text) =>
        new("about:blank", $"<h1>{heading}</h1><p>{System.Net.WebUtility.HtmlEncode(text)}</p>") { IsBrowsersOwn = true };

    private WebBlock BlockOf(IElement element)
    {
        var text = Blanks().Replace(element.TextContent, " ").Trim();
        text = text[..Math.Min(text.Length, MaxBlockLength)];
        return element.LocalName switch
        {
            "a" => new(
                WebBlockKind.Link, text, new(Resolve(element, "href"), OpensWindow: element.GetAttribute("target") == "_blank")),
            "button" => new(WebBlockKind.Button, text, new(Resolve(element.Closest("form")!, "action"), Posts: true)),
            "p" or "li" => new(WebBlockKind.Text, text),
            _ => new(WebBlockKind.Heading, text),
        };
    }

    private string Resolve(IElement element, string attribute)
    {
        var written = element.GetAttribute(attribute) ?? "";
        return !written.StartsWith(ChannelScheme, StringComparison.Ordinal) && Uri.TryCreate(_address, written, out var resolved)
            ? resolved.AbsoluteUri
            : written;
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
