/*
 * Runs interstitial ads on top of FullScreenAds: it answers whether one is ready, starts shows,
 * and turns load, show, click, close and failure callbacks into placement calls, reports and game
 * events. The same callbacks arrive when an interstitial stands in for a rewarded ad, so the
 * handlers ask RewardedReplacement about the unit and send such shows down the rewarded path.
 * UnitInFlight identifies a replacement whose show is still under way, while ImpressionOf also
 * recognises one that has already closed.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The interstitial format. One that stands in for a rewarded ad is reported to the game as that rewarded ad.</summary>
internal sealed class InterstitialAds(AdSystem ads)
    : FullScreenAds(ads, ads.Mediation.Interstitials, ads.Ids.Interstitial, FullScreenWords.Interstitial)
{
    private readonly ShowCallReporter _showCalls = new(ads.RecentEcpms);
    private VannicInterstitialAd _placement = VannicInterstitialAd.RefreshAd();
    /// <summary>
    /// Set when a unit appears and cleared when one closes. OnDisplayFailed needs it to tell a
    /// replacement that failed to appear from one that is already being watched.
    /// </summary>
    private string? _unitOnScreen;

    public override VannicInterstitialAd Placement => _placement;

    protected override List<double> RecentEcpms => Ads.RecentEcpms.Interstitial;

    private RewardedReplacement Replacement => Ads.Replacement;

    /// <summary>Tells, and reports, whether there is an interstitial to show.</summary>
    public bool CheckReady()
    {
        var (unitId, isReady) = Readiness();
        _showCalls.ReportInterstitialShowCall(unitId ?? "", isReady, CycleId);
        return isReady;
    }

    public void Show(VannicInterstitialAd.InterstitialAdSource source)
    {
        Placement.ShowCalled(source);
        ShowRequestedAt = Time.UtcNow;
        // A leftover impression could carry the same unit id, and this plain show would then be
        // reported as a rewarded one. While a replacement is in flight the impression stays,
        // because its close and clicks still need it.
        if (Replacement.UnitInFlight is null) Replacement.ForgetImpression();
        ShowBest(HasLoaded, PlainUnit);
    }

    public override void RefreshPlacement() => _placement = VannicInterstitialAd.RefreshAd();

    protected override bool IsTierFit(string unitId) => HasLoaded(unitId) && IsReady(unitId);

    /// <summary>
    /// When there is a chain, an id that is not part of it is swapped for the chain's first unit.
    /// Without a chain the requested id is kept.
    /// </summary>
    protected override string UnitToLoadFor(string requestedUnitId) =>
        PostBid?.Chain is { } chain && chain.GetUnit(requestedUnitId) is null ? chain.GetFirstUnit().Id : requestedUnitId;

    protected override void OnLoaded(Ad ad, Ilrd record)
    {
        Placement.VideoAdReady(record);
        Events.InterstitialLoaded?.Invoke(ad.Network);
    }

    protected override void OnLoadFailed(string unitId, AdError error)
    {
        RetryLater(unitId);
        Placement.VideoFailedToLoad();
        ReportLoadFailure(unitId, error);
        Events.InterstitialFailed?.Invoke(new MediationError(error.NetworkCode, error.Message));
    }

    protected override void OnShown(string unitId, Ilrd record)
    {
        _unitOnScreen = unitId;
        Placement.VideoShown();
        var replacement = Replacement.ImpressionOf(unitId);
        // Marking has to come before the report, or the event would go out without the replacement
        // flag and reason.
        replacement?.Mark(record);
        Report(Words.ShownEvent, record);

        if (Replacement.UnitInFlight == unitId) Ads.Rewarded.BeginWatching(record);
        if (replacement is not null)
        {
            Events.RewardedShown?.Invoke();
            return;
        }

        // Reached by plain interstitials alone. A replacement has returned above, so it does not
        // start the interstitial cooldown here; its close is noted as a rewarded one instead.
        Replacement.ForgetImpression();
        Ads.InterstitialRules.NoteInterstitialShown();
        Events.InterstitialShown?.Invoke();
    }

    protected override void OnClicked(string unitId, Ad ad)
    {
        var record = RevenueRecord(ad);
        var replacement = Replacement.ImpressionOf(unitId);
        replacement?.Mark(record);
        ReportClick(record, ad);
        (replacement is null ? Events.InterstitialClicked : Events.RewardedClicked)?.Invoke();
    }

    protected override void OnClosed(string unitId, Ad ad)
    {
        _unitOnScreen = null;
        var record = RevenueRecord(ad);
        if (Replacement.UnitInFlight == unitId)
        {
            Replacement.ImpressionOf(unitId)?.Mark(record);
            // The show was requested through the rewarded format, so its duration is taken from
            // there and not from this class's own EndShow.
            record.displayDuration = Ads.Rewarded.EndShow();
            Report(Words.ClosedEvent, record);
            // Landing comes before FinishReplacement, whose events reach the game, so that
            // handlers there find no replacement in flight.
            Replacement.Land();
            Ads.Rewarded.FinishReplacement(ad);
            return;
        }

        Placement.VideoClosed();
        record.displayDuration = EndShow();
        Report(Words.ClosedEvent, record);
        Events.InterstitialDismissed?.Invoke();
        VannicEventUtils.GetInstance().SendInterstitialEvents();
    }

    protected override void OnDisplayFailed(string unitId, AdError error, Ad ad)
    {
        // A pending show can take the very unit whose replacement is being watched, and it is the pending show that fails.
        var isReplacement = Replacement.UnitInFlight == unitId && _unitOnScreen != unitId;
        // A replacement passes TryMoveTo along, so the next unit must qualify as a replacement
        // too. When a fallback takes over, the failure is not reported and the state stays with
        // the new unit.
        if (PostBid?.TryShowFallback(unitId, isReplacement ? Replacement.TryMoveTo : null) == true) return;

        PostBid?.TryShowLater(unitId);
        var record = ErrorRecord(unitId, error);
        if (isReplacement)
        {
            // ImpressionOf reads the impression that ForgetImpression drops below, so the record
            // must be marked and reported first.
            Replacement.ImpressionOf(unitId)?.Mark(record);
            ReportDisplayFailure(record, error, ad);
            Replacement.Land();
            Replacement.ForgetImpression();
            // TryShowLater above may have left a show waiting for a load. It is dropped because
            // the rewarded format now takes over the request.
            PostBid?.PendingShow = null;
            Ads.Rewarded.FallbackToRewardedAfterReplacementFailure();
            return;
        }

        Placement.VideoFailedToPlay();
        ReportDisplayFailure(record, error, ad);
        EndShow();
        Events.InterstitialShowFailed?.Invoke();
    }

    private (string? UnitId, bool IsReady) Readiness()
    {
        if (PostBid is null && !UsesTiers) return (PlainUnit, HasLoaded(PlainUnit));

        // The unit is picked by HasLoaded on tiers or by ReadyUnit on a chain, then checked with
        // IsReady. The answer can therefore name a unit and still say it is not ready.
        var unitId = PostBid is null ? Tiers.All.FirstOrDefault(HasLoaded) : PostBid.ReadyUnit?.Id;
        return (unitId, unitId is not null && IsReady(unitId));
    }
}
