namespace TrigLoom.Platform;

/// <summary>The phone's ways of showing a web page without leaving the game.</summary>
public interface IWebBrowser
{
    /// <summary>The height in pixels that the system gives for the main display; 0 when it gives none.</summary>
    int MainDisplayHeight { get; }

    /// <summary>Puts a web view on <paramref name="host"/>, with which it dies. It can be used from the next frame on.</summary>
    IWebView? AttachView(Node host);

    ICustomTab CreateTab(string url);

    /// <summary>A measure of the physical screen, such as "heightPixels". It throws when the phone will not tell.</summary>
    int ReadDisplayMetric(string name);
}
