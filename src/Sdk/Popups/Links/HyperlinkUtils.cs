namespace TrigLoom.Sdk;

/// <summary>Makes the service's texts fit for a label.</summary>
public static class HyperlinkUtils
{
    private const string LogPrefix = "[HyperlinkUtils] ";
    private const string LinkColor = "#4A9EFF";

    /// <summary>Turns each link's mask into markup. The mask of a link without an address stays as it is.</summary>
    public static string ProcessHyperlinks(string content, IEnumerable<HyperlinkData> hyperlinks)
    {
        if (!string.IsNullOrEmpty(content)) return hyperlinks.Aggregate(content, Insert);

        Log.Warning(LogPrefix + "Content is null or empty");
        return content;
    }

    /// <summary>Takes the indentation out, and keeps blank lines.</summary>
    public static string CleanText(string? rawText) =>
        string.Join('\n', (rawText ?? "").Replace("\t", "").Split('\n', StringSplitOptions.TrimEntries));

    public static void OpenURL(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Warning(LogPrefix + "Attempted to open empty URL");
            return;
        }

        Log.Info($"{LogPrefix}Opening URL: {url}");
        Ombrix.OpenURL(url);
    }

    private static string Insert(string content, HyperlinkData link)
    {
        if (string.IsNullOrEmpty(link.mask))
        {
            Log.Warning(LogPrefix + "Hyperlink mask is null or empty, skipping");
            return content;
        }

        if (string.IsNullOrEmpty(link.url))
        {
            Log.Warning($"{LogPrefix}URL is empty for mask '{link.mask}', skipping");
            return content;
        }

        Log.Info($"{LogPrefix}Replaced '{link.mask}' with link to: {link.url}");
        return content.Replace(link.mask, $"<link=\"{link.url}\"><color={LinkColor}><u>{link.text}</u></color></link>");
    }
}
