/*
 * Runs one navigation at a time, spread over frames. Opening, reloading and going back lead to
 * Begin, which stops the running routine before it starts Navigate. Navigate follows redirects hop
 * by hop and hands the first other answer to Arrive, which updates the history and the page.
 * Listeners hear Started for each hop, then either Committed and Finished or Failed. A channel
 * link opened directly skips all this and only raises MessagePosted.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The navigation of one browser window: fetches pages, follows redirects and keeps the history.</summary>
public sealed class PageLoader
{
    public const int ConnectionErrorCode = -2;

    private const int MaxRedirects = 10;

    private readonly List<string> _history = [];
    private Routine? _navigation;

    public event Action<string>? Started;

    public event Action<string>? Committed;

    public event Action<int, string>? Finished;

    public event Action<WebError>? Failed;

    public event Action<string, string>? MessagePosted;

    /// <summary>
    /// Asked with true before each hop of the page itself, where false ends the navigation, and
    /// with false for sub-frames, whose answer is ignored. Null lets the page load.
    /// </summary>
    public Func<string, bool, bool>? ShouldLoad { get; set; }

    public WebPage Page { get; private set; } = WebPage.Blank;

    public int HistoryIndex { get; private set; } = -1;

    public string Url => HistoryIndex < 0 ? "" : _history[HistoryIndex];

    public bool IsLoading => _navigation is { IsRunning: true };

    public void Open(WebTarget target)
    {
        if (target.Url.StartsWith(WebPage.ChannelScheme, StringComparison.Ordinal)) Post(target.Url);
        else Begin(target, place: null);
    }

    public void Reload() => Revisit(HistoryIndex);

    public void GoBack() => Revisit(HistoryIndex - 1);

    public void Stop() => _navigation?.Stop();

    // The history moves at once, as a phone's does: the page that starts is already the current one.
    private void Revisit(int place)
    {
        // Reload before any page has arrived and GoBack from the first entry both give -1 and
        // leave a running load alone.
        if (place < 0) return;

        HistoryIndex = place;
        Begin(new WebTarget(_history[place]), place);
    }

    private void Begin(WebTarget target, int? place)
    {
        Stop();
        _navigation = Routine.StartDetached(Navigate(target, place));
    }

    // A handler may stop or replace the navigation. The waits after the events are where that takes effect.
    private IEnumerator<Wait> Navigate(WebTarget target, int? place)
    {
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            yield return Wait.NextFrame;
            if (ShouldLoad?.Invoke(target.Url, true) == false) yield break;

            Started?.Invoke(target.Url);
            yield return Wait.NextFrame;

            using var call = Http.Send(
                new HttpRequest(target.Url) { Method = target.Posts ? "POST" : "GET", FollowsRedirects = false });
            yield return call.Finished;

            // 302 / 100 is 3, so it is followed if Location gives an address, which may be
            // relative to the current one. Otherwise the answer itself becomes the page.
            if (call.Status / 100 != 3 || !Uri.TryCreate(new Uri(target.Url), call.Header("Location"), out var next))
            {
                yield return Wait.For(Arrive(call, place));
                yield break;
            }

            // Posts defaults to false, so the next hop is a GET even after a POST.
            target = new WebTarget(next.AbsoluteUri);
        }

        // Reached when the eleventh request in a row, with redirects at 10, is redirected too.
        // Page and history stay as they were.
        Failed?.Invoke(new WebError(ConnectionErrorCode, "Too many redirects", target.Url));
    }

    private IEnumerator<Wait> Arrive(HttpCall call, int? place)
    {
        var url = call.Request.Url;
        // Comes before the outcome is checked, so an address that failed is in the history and
        // Reload tries it again.
        Remember(url, place);
        if (call.Outcome is HttpOutcome.ConnectionError or HttpOutcome.DataError)
        {
            Page = WebPage.Notice("This page cannot be reached", "Check your connection and try again.");
            Failed?.Invoke(new WebError(ConnectionErrorCode, call.Error!, url));
            yield break;
        }

        var page = Page = new WebPage(url, call.Text);
        Committed?.Invoke(url);
        yield return Wait.NextFrame;

        foreach (var frame in page.Frames) ShouldLoad?.Invoke(frame, false);
        Finished?.Invoke((int)call.Status, url);
        foreach (var message in page.Messages)
        {
            yield return Wait.NextFrame;
            Post(message);
        }
    }

    private void Remember(string url, int? place)
    {
        // With [a, b, c] at index 1, opening d moves to 2, drops c and gives [a, b, d]. Opening b
        // again stays at 1, but still drops c. A revisit passes its place and keeps the later
        // entries.
        HistoryIndex = place ?? (url == Url ? HistoryIndex : HistoryIndex + 1);
        if (place is null) _history.RemoveRange(HistoryIndex, _history.Count - HistoryIndex);
        if (HistoryIndex == _history.Count) _history.Add(url);
        else _history[HistoryIndex] = url;
    }

    private void Post(string link)
    {
        // "channel:buy?a%20b" posts "buy" and "a b". The limit of 2 leaves any later question mark
        // in the data.
        var parts = link[WebPage.ChannelScheme.Length..].Split('?', 2);
        MessagePosted?.Invoke(parts[0], parts.Length > 1 ? Uri.UnescapeDataString(parts[1]) : "");
    }
}
