using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>A checkout in a tab of the phone's browser. All that the game learns of it is that it has closed.</summary>
internal sealed class CustomTabCheckout(bool isV2, CheckoutReporter reporter, Action<string> onClosed) : ICheckoutSession
{
    private ICustomTab? _safeBrowsing;

    private static IWebBrowser Browser => App.Service<IWebBrowser>();

    /// <summary>0, the full height, for anything but the V2 sheet.</summary>
    public static int GetAndroidCctSheetHeightPx(bool isV2)
    {
        if (!isV2) return 0;

        var screen = GetAndroidPhysicalScreenHeightPx();
        var ratio = RemoteConfig.GetInstance().GetFloat("ds_checkout_sheet_height_ratio", 0.8f);
        var minimum = RemoteConfig.GetInstance().GetInt("ds_checkout_sheet_min_height_px", 660);
        return Math.Min(Math.Max((int)MathF.Round(ratio * screen, MidpointRounding.ToEven), minimum), screen);
    }

    public void Start(string url)
    {
        var tab = _safeBrowsing = Browser.CreateTab(url);
        var look = new CustomTabLook
        {
            ColorScheme = isV2 ? TabColorScheme.Light : TabColorScheme.System,
            HasBookmarksButton = false,
            HasShareItem = false,
            HidesAddressBar = true,
        };
        if (GetAndroidCctSheetHeightPx(isV2) is > 0 and var height)
            look = look with { InitialHeight = height, Resize = TabResize.Fixed };

        AttachAndroidSafeBrowsingHandlers(tab);
        tab.Show(look);
        OmbrixPayments.NotifyCheckoutReady();
    }

    /// <summary>Its handlers go first, so that the dismissed tab's closing reaches nobody.</summary>
    public void Abandon()
    {
        if (_safeBrowsing is not { } tab) return;

        _safeBrowsing = null;
        DetachAndroidSafeBrowsingHandlers(tab);
        CheckoutReporter.Attempt("Dismiss", tab.Dismiss);
        CheckoutReporter.Attempt("Invalidate", tab.Invalidate);
    }

    private static int GetAndroidPhysicalScreenHeightPx() =>
        GetAndroidRealMetric("heightPixels") is > 0 and var physical ? physical
        : Browser.MainDisplayHeight > 0 ? Browser.MainDisplayHeight
        : Screen.Height;

    private static int GetAndroidRealMetric(string field)
    {
        try
        {
            return Browser.ReadDisplayMetric(field);
        }
        catch (Exception exception)
        {
            OmbrixLog.Log(WebShopLink.LogTag, "[CCT] getRealMetrics failed: " + exception.Message);
            return 0;
        }
    }

    private void AttachAndroidSafeBrowsingHandlers(ICustomTab tab)
    {
        tab.NavigationStarted += OnAndroidSafeBrowsingNavigationStarted;
        tab.NavigationFinished += OnAndroidSafeBrowsingNavigationFinished;
        tab.NavigationFailed += OnAndroidSafeBrowsingNavigationFailed;
        tab.Closed += OnSafeBrowsingFinished;
    }

    private void DetachAndroidSafeBrowsingHandlers(ICustomTab tab)
    {
        tab.NavigationStarted -= OnAndroidSafeBrowsingNavigationStarted;
        tab.NavigationFinished -= OnAndroidSafeBrowsingNavigationFinished;
        tab.NavigationFailed -= OnAndroidSafeBrowsingNavigationFailed;
        tab.Closed -= OnSafeBrowsingFinished;
    }

    private void OnAndroidSafeBrowsingNavigationStarted(ICustomTab tab)
    {
        if (tab == _safeBrowsing) reporter.PageStarted();
    }

    private void OnAndroidSafeBrowsingNavigationFinished(ICustomTab tab)
    {
        if (tab == _safeBrowsing) reporter.PageFinished();
    }

    private void OnAndroidSafeBrowsingNavigationFailed(ICustomTab tab)
    {
        if (tab == _safeBrowsing) reporter.LoadError();
    }

    private void OnSafeBrowsingFinished(ICustomTab tab)
    {
        DetachAndroidSafeBrowsingHandlers(tab);
        if (tab == _safeBrowsing) _safeBrowsing = null;
        onClosed(CloseReasons.Focus);
    }
}
