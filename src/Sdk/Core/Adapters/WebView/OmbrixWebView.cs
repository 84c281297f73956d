/*
 * Hands the address to Ombrix.OpenURL and runs onClosed as soon as that call returns; an empty
 * address ends in a log line, without the callback.
 */
namespace TrigLoom.Sdk;

/// <summary>Shows a web page to the player.</summary>
public static class OmbrixWebView
{
    public static void Open(string? url, Action? onClosed, bool forceLightToolbar, bool showSpinnerWhileLoading)
    {
        if (string.IsNullOrEmpty(url))
        {
            OmbrixLog.LogError("Ombrix", "[WebView] URL is null or empty.");
            return;
        }

        Ombrix.OpenURL(url);
        onClosed?.Invoke();
    }
}
