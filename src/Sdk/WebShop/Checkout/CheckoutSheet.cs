using TrigLoom.Platform;
using static TrigLoom.Sdk.CheckoutReporter;

namespace TrigLoom.Sdk;

/// <summary>
/// What the player sees of an in-app checkout. The view stays invisible until its page is ready; when that does not happen it
/// gets the escape chrome, a close button, and is reloaded as soon as the network returns.
/// </summary>
internal sealed class CheckoutSheet(IWebView view, CheckoutRoutes routes, bool isV2)
{
    private const float DefaultRevealMaxWaitSeconds = 7;
    private const float V1RevealFallbackSeconds = 2.5f;
    private const float DefaultInAppCheckoutResumeDelaySeconds = 0.12f;
    private const float NetworkCheckSeconds = 1;

    private bool _hasBeenShown;
    private bool _isClosed;
    private int _readyHistoryIndex = -1;
    private Routine? _revealFallback;
    private Routine? _recovery;
    private Routine? _resume;

    /// <summary>A page has finished or failed, or has said that it is ready.</summary>
    public bool IsPageLoaded { get; set; }

    /// <summary>The page has said that it is ready, and has not been reloaded since.</summary>
    public bool IsReady { get; private set; }

    public bool IsRevealed { get; private set; }

    public bool HasEscapeChrome { get; private set; }

    /// <summary>Null until the view has an absolute address.</summary>
    public Uri? Page => CheckoutRoutes.TryParseAbsoluteUri(view.Url, out var uri) ? uri : null;

    private static bool IsNetworkReachable => App.Service<IReachability>().IsReachable;

    private bool NeedsRecovery => !_isClosed && (HasEscapeChrome || !IsRevealed || (isV2 && !IsReady));

    public void Load(string url)
    {
        view.FillsScreen = false;
        view.Background = isV2 ? Color.Clear : Color.White;
        view.Alpha = 0;
        if (Page is { } page) ApplyInAppToolbarForWebViewType(page);
        view.AllowsGoingBack = true;
        view.AllowsPopups = !isV2;
        view.Load(url);
        SetTakesInput(false);
        Attempt("Hide before reveal", () => view.IsShown = false);

        WatchNetwork();
        _revealFallback = WebShopLink.Start(RevealFallback());
    }

    public void Close()
    {
        _isClosed = true;
        foreach (var routine in (Routine?[])[_revealFallback, _recovery, _resume]) routine?.Stop();
        Attempt("Hide", () => view.IsShown = false);
    }

    public void MarkReady()
    {
        IsPageLoaded = IsReady = true;
        if (!Attempt("RecordInAppCheckoutReadyBaseline", () => _readyHistoryIndex = Math.Max(0, view.HistoryIndex)))
            _readyHistoryIndex = 0;
        ClearInAppEscapeChrome();
        RevealInAppContent();
        _recovery?.Stop();
    }

    public void RevealInAppContent()
    {
        if (_isClosed) return;

        var wasRevealed = IsRevealed;
        IsRevealed = true;
        EnsureInAppCheckoutInteractive();
        if (!wasRevealed) OmbrixPayments.NotifyCheckoutReady();
    }

    public void ShowInAppEscapeChrome()
    {
        if (_isClosed) return;

        HasEscapeChrome = true;
        ApplyBackground(Page);
        ApplyInAppChromeToolbar();
        RevealInAppContent();
        WatchNetwork();
    }

    public void ClearInAppEscapeChrome()
    {
        if (!HasEscapeChrome) return;

        HasEscapeChrome = false;
        if (!isV2) return;

        view.IsToolbarShown = false;
        ApplyBackground(Page);
    }

    public void ShowAfterOverlay()
    {
        Attempt("Restore checkout after overlay", () => view.IsShown = true);
        view.Alpha = 1;
        IsRevealed = true;
        if (isV2 && Page is { } page) UpdateInAppToolbarForV2Navigation(page);
    }

    /// <summary>The V2 sheet draws its own header; every other page gets the toolbar.</summary>
    public bool ShouldShowInAppV2Header(Uri page) => isV2 && routes.IsCheckoutSecondaryPage(page);

    public void ApplyInAppToolbarForWebViewType(Uri page)
    {
        ApplyBackground(page);
        if (!isV2 || HasEscapeChrome || ShouldShowInAppV2Header(page)) ApplyInAppChromeToolbar();
        else view.IsToolbarShown = false;
    }

    public void UpdateInAppToolbarForV2Navigation(Uri page)
    {
        ApplyBackground(page);
        _resume?.Stop();
        if (IsForwardReturnToCheckoutSheet(page))
        {
            HideToolbar();
            view.Alpha = 0;
            var delay = RemoteConfig.GetInstance().GetFloat(
                "ds_ios_checkout_resume_delay", DefaultInAppCheckoutResumeDelaySeconds);
            _resume = OmbrixCore.Instance.IfAlive()?.After(Wait.RealSeconds(delay), ResumeSheet);
        }
        else if (ShouldShowInAppV2Header(page)) Present(page);
        else if (HasEscapeChrome && !IsReady) ApplyInAppChromeToolbar();
        else HideToolbar();
    }

    /// <summary>Shows a page that has come up properly, with the toolbar that belongs to it.</summary>
    public void Present(Uri page)
    {
        ClearInAppEscapeChrome();
        RevealInAppContent();
        ApplyInAppToolbarForWebViewType(page);
    }

    public void TryRecoverCheckoutAfterNetworkRestore()
    {
        if (!IsNetworkReachable || !NeedsRecovery) return;

        IsReady = false;
        if (Attempt("Reload", view.Reload) && (IsRevealed || HasEscapeChrome)) EnsureInAppCheckoutInteractive();
    }

    private IEnumerator<Wait> RevealFallback()
    {
        var seconds = isV2
            ? RemoteConfig.GetInstance().GetFloat("ds_checkout_reveal_max_wait", DefaultRevealMaxWaitSeconds)
            : V1RevealFallbackSeconds;
        yield return Wait.RealSeconds(seconds);
        if (IsRevealed) yield break;

        if (isV2) ShowInAppEscapeChrome();
        else RevealInAppContent();
    }

    private void WatchNetwork()
    {
        _recovery?.Stop();
        _recovery = OmbrixCore.Instance.IfAlive()?.StartRoutine(RecoverWhenNetworkReturns());
    }

    private IEnumerator<Wait> RecoverWhenNetworkReturns()
    {
        while (NeedsRecovery)
        {
            var wasUnreachable = !IsNetworkReachable;
            yield return Wait.RealSeconds(NetworkCheckSeconds);
            if (wasUnreachable) TryRecoverCheckoutAfterNetworkRestore();
        }
    }

    private bool IsForwardReturnToCheckoutSheet(Uri page)
    {
        var isAhead = false;
        if (IsReady && routes.IsCheckoutSheetUrl(page))
            Attempt("CopyBackForwardList", () => isAhead = _readyHistoryIndex < view.HistoryIndex);
        return isAhead;
    }

    private void ResumeSheet()
    {
        if (Page is { } page && !routes.TryGetReturnReason(page, out _) && routes.IsCheckoutSheetUrl(page)) Present(page);
    }

    private void EnsureInAppCheckoutInteractive()
    {
        view.FillsScreen = true;

        // Only once: from then on an overlay decides whether the view is shown.
        if (!_hasBeenShown) view.IsShown = _hasBeenShown = true;
        view.Alpha = 1;
        SetTakesInput(true);
    }

    private void SetTakesInput(bool takesInput) =>
        Attempt($"SetUserInteractionEnabled({takesInput})", () => view.TakesInput = takesInput);

    private void ApplyBackground(Uri? page) =>
        view.Background = !isV2 || (page is not null && routes.IsCheckoutSecondaryPage(page)) ? Color.White : Color.Clear;

    private void ApplyInAppChromeToolbar() =>
        OmbrixWebView.ApplyEmbeddedCloseToolbar(view, forceLightToolbar: isV2, showToolbar: true);

    private void HideToolbar()
    {
        ClearInAppEscapeChrome();
        view.IsToolbarShown = false;
    }
}
