/*
 * Loads, shows and removes the banner, and turns what mediation reports about it into records and
 * game events. Load starts a routine that waits out the warm-up, may ask for a header bid, and
 * then creates the banner. A failed load waits by the back-off and comes back through Load, while
 * a good one resets the back-off. These routines and bids hang on _life, which Destroy cancels and
 * the next Load replaces.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The one banner at the bottom of the screen. A failed load is retried until the banner is destroyed.</summary>
internal sealed class BannerAds(AdSystem ads)
{
    private const int BidWidth = 320;
    private const int BidHeight = 50;
    private const int WarmUpSeconds = 2;
    private const float FullWidth = -1;

    private readonly RetryBackOff _backOff = new(ads);

    // Every wait and bid belongs to the life of the banner it was begun for.
    private CancellationTokenSource _life = new();
    private bool _showsWhenLoaded = true;
    /// <summary>
    /// Numbers the requests from 1; later records reuse the number, which ties them to the latest
    /// request.
    /// </summary>
    private int _cycleId;

    public string UnitId { get; set; } = "";

    public string Background { get; set; } = "";

    public bool IsAdaptive { get; set; }

    public float Height => VannicAdsAndroid.ConvertDpToPixel(Banners.AdaptiveHeight(FullWidth));

    private IBannerAds Banners => ads.Mediation.Banners;

    public void Listen()
    {
        Banners.Loaded += OnLoaded;
        Banners.LoadFailed += OnLoadFailed;
        Banners.Clicked += OnClicked;
        // The lambda reads the handler field when the event fires, so handlers added after Listen
        // are heard too.
        Banners.Collapsed += (_, ad) => OnResized("OnAdCollapsedEvent", ad, ads.Events.BannerCollapsed);
        Banners.Expanded += (_, ad) => OnResized("OnAdExpandedEvent", ad, ads.Events.BannerExpanded);
    }

    public void Load(bool autoShow)
    {
        // A cancelled source cannot be used again: without a new one, Run would stop the new
        // routine at once.
        if (_life.IsCancellationRequested) _life = new CancellationTokenSource();
        _showsWhenLoaded = autoShow;
        Run(RequestWhenWarm());
    }

    public void Show() => Banners.Show(UnitId);

    public void Hide() => Banners.Hide(UnitId);

    public void Destroy()
    {
        // Cancelling comes first and stops the waiting routines, so none of them can create the
        // banner again after it is gone.
        _life.Cancel();
        Banners.Destroy(UnitId);
    }

    /// <summary>
    /// Registering on a token that is already cancelled calls Stop at once, so a load failure
    /// reported after Destroy leads to no retry.
    /// </summary>
    private void Run(IEnumerator<Wait> steps) => _life.Token.Register(ads.Facade.StartRoutine(steps).Stop);

    private IEnumerator<Wait> RequestWhenWarm()
    {
        // Compares milliseconds: 1500 after the start is within 2000, so the routine waits two
        // full seconds, not the missing half. At 2001, or with no start recorded (the comparison
        // with null is false), it goes straight on.
        if (Utils.Timestamp() - ads.MediationStartedAt <= WarmUpSeconds * TimeSpan.MillisecondsPerSecond)
            yield return Wait.RealSeconds(WarmUpSeconds);

        RequestBanner();
        if (Color.TryParseHtml(Background, out var color)) Banners.SetBackground(UnitId, color);
    }

    private void RequestBanner()
    {
        AdLog.Event("RequestBanner");
        Ilrd.CreateIlrd(UnitId, VNAdFormat.Banner, ++_cycleId).SendAs("OnBannerRequested");
        AdSystem.Publishing?.LogAdLoadEvent(UnitId);

        // Without a slot the banner is created at once. Otherwise BidThen creates it whether the
        // bid succeeds or fails, unless this life has been cancelled by then.
        var bid = new BidRequest(ads.Ids.BannerBiddingSlot, BidWidth, BidHeight, IsVideo: false);
        if (bid.SlotId.Length == 0) CreateMediationBannerAd();
        else Banners.BidThen(UnitId, bid, "Banner", CreateMediationBannerAd, _life.Token);
    }

    private void CreateMediationBannerAd()
    {
        Banners.Create(UnitId);
        Banners.SetPlacement(UnitId, "MY_BANNER_PLACEMENT");
        Banners.SetOption(UnitId, "adaptive_banner", IsAdaptive.ToString());
    }

    private void OnLoaded(string unitId, Ad ad)
    {
        AdLog.Event($"OnAdLoadedEvent: {ad}");
        _backOff.Reset();
        Report("OnAdLoadedEvent", ad);
        AdSystem.Publishing?.LogAdLoadedEvent(null, ad.CreativeId, ad.LatencyMs);
        AdSystem.Publishing?.LogAdLoadedDetailsEvent(unitId, null, ad.Network, PPAdFormat.Banner, ad.Revenue);
        ads.Events.BannerLoaded?.Invoke();
        if (_showsWhenLoaded) Show();
        ads.ResetSoundSoon();
    }

    private void OnLoadFailed(string unitId, AdError error)
    {
        AdLog.Event($"OnAdFailedEvent: {error}");
        Run(_backOff.WaitThen(() => Load(autoShow: true)));
        Ilrd.CreateError(error, unitId, VNAdFormat.Banner, _cycleId).SendAs("OnAdFailedEvent");
        AdSystem.Publishing?.LogAdLoadFailedEvent(null, error.LatencyMs, error.Code.ToString(), error.Message);
        ads.Events.BannerFailed?.Invoke(error.Message);
    }

    private void OnClicked(string unitId, Ad ad)
    {
        Report("OnAdClickedEvent", ad);
        AdSystem.Publishing?.LogAdClickEvent(null, ad.CreativeId, ad.LatencyMs);
        ads.Events.BannerClicked?.Invoke();
    }

    private void OnResized(string eventName, Ad ad, Action<string>? handlers)
    {
        Report(eventName, ad);
        handlers?.Invoke(ad.Network);
    }

    private void Report(string eventName, Ad ad) =>
        Ilrd.CreateIlrd(ad, VNAdFormat.Banner, _cycleId, withEcpm: false).SendAs(eventName);
}
