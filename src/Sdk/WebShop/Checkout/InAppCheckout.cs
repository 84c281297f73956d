using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>A checkout in the game's own web view: it makes the view, and takes it down when the checkout ends.</summary>
internal sealed class InAppCheckout(CheckoutRoutes routes, bool isV2, CheckoutReporter reporter, Action<string> onClosed)
    : ICheckoutSession
{
    private Node? _webViewHost;
    private Routine? _opening;
    private CheckoutNavigation? _navigation;
    private bool _hasEnded;

    public void Start(string url)
    {
        if (WebShopLink.HasCore) _opening = WebShopLink.Start(OpenRoutine(url));
        else Fail("OmbrixCore.Instance is null");
    }

    public void Recover() => _navigation?.Sheet.TryRecoverCheckoutAfterNetworkRestore();

    public void Abandon()
    {
        _hasEnded = true;
        _opening?.Stop();
        _navigation?.Close();
        _webViewHost?.Destroy();
    }

    private IEnumerator<Wait> OpenRoutine(string url)
    {
        _webViewHost = OmbrixWebView.CreateHost(nameof(OmbrixCheckoutWebView));
        var view = App.Service<IWebBrowser>().AttachView(_webViewHost);
        yield return Wait.NextFrame;

        if (!view.Exists())
        {
            Fail("in-app MarlPane component is null after create");
            yield break;
        }

        _navigation = new CheckoutNavigation(view, routes, reporter, isV2, DestroyInAppWebView);
        _navigation.Sheet.Load(url);
    }

    private void Fail(string message)
    {
        CheckoutReporter.LogError(message);
        DestroyInAppWebView(CloseReasons.Failed);
    }

    private void DestroyInAppWebView(string reason)
    {
        if (_hasEnded) return;

        Abandon();
        OmbrixCheckoutWebView.CloseLegalOverlay();
        if (reason == CloseReasons.Success) reporter.TryFireCheckoutSuccess("success_path");
        onClosed(reason);
    }
}
