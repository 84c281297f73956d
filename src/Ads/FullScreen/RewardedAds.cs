/*
 * Runs rewarded ads and tells the game through rewardedAdResultCallback how a show ended. Show
 * first offers the request to RewardedReplacement and otherwise shows a rewarded unit.
 * BeginWatching clears the reward flag once the ad is on the screen, OnRewardEarned sets it, and
 * OnClosed turns it into Finished or Skipped. For a replacement, InterstitialAds calls
 * BeginWatching and then FinishReplacement, which grants the reward itself. A display failure
 * answers Failed unless another unit takes the show over.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The rewarded format, which answers each show with one result.</summary>
internal sealed class RewardedAds(AdSystem ads)
    : FullScreenAds(ads, ads.Mediation.Rewarded, ads.Ids.Rewarded, FullScreenWords.Rewarded)
{
    private const string RewardEvent = "OnRewardedVideoReceivedRewardEvent";

    private VannicRewardedAd _placement = VannicRewardedAd.RefreshAd();
    /// <summary>
    /// Belongs to the current show: BeginWatching resets it, and it keeps its value after the close
    /// until the next ad appears.
    /// </summary>
    private bool _isRewardAvailable;

    public override VannicRewardedAd Placement => _placement;

    protected override List<double> RecentEcpms => Ads.RecentEcpms.Rewarded;

    public override void Listen()
    {
        base.Listen();
        // Call Listen once. A second subscription would handle each earned reward twice.
        Ads.Mediation.Rewarded.RewardEarned += OnRewardEarned;
    }

    /// <summary>
    /// The replacement is asked about only when no rewarded unit is ready, so the no-fill guard and
    /// its report do not run while one is.
    /// </summary>
    public bool IsAvailable() => IsAnyRewardedUnitReady() || Ads.Replacement.IsNoFillReplacementAvailable();

    public void Show(VannicRewardedAd.RewardedAdCategory category, VannicRewardedAd.RewardedAdSource source, string item)
    {
        // Comes first because TryShow reads the category, source and item back from the placement
        // when it records the replacement.
        Placement.ShowTapped(category, source, item);
        if (Ads.Replacement.UnitInFlight is { } standIn && !Ads.Interstitials.IsReady(standIn))
        {
            AdLog.Replacement("showRewardedVideo ignored, replacement already in progress");
            return;
        }

        ShowRequestedAt = Time.UtcNow;
        Ads.Replacement.Land();
        // A replacement has the first claim on the request. When it declines, the plain unit is
        // offered to ShowBest only if it is ready, and null is passed otherwise.
        if (!Ads.Replacement.TryShow(Placement)) ShowBest(IsReady, IsReady(PlainUnit) ? PlainUnit : null);
    }

    public override void RefreshPlacement() => _placement = VannicRewardedAd.RefreshAd();

    /// <summary>The video, or the interstitial in its place, is on the screen and has earned nothing yet.</summary>
    public void BeginWatching(Ilrd record)
    {
        _isRewardAvailable = false;
        Placement.VideoShown(record);
    }

    /// <summary>An interstitial cannot be skipped, so one that stood in for a video always pays.</summary>
    public void FinishReplacement(Ad ad)
    {
        Ads.InterstitialRules.NoteRewardedClosed();
        RefreshPlacement();
        VannicEventUtils.GetInstance().SendRewardedEvents();
        // BeginWatching left this false. It must be true before CheckReward, which would otherwise
        // skip the placement and answer Skipped.
        _isRewardAvailable = true;
        Events.RewardedReceivedReward?.Invoke(ad.Network);
        CheckReward();
        Events.RewardedClosed?.Invoke();
    }

    public void FallbackToRewardedAfterReplacementFailure()
    {
        // The replacement has already been landed and forgotten by the caller, so this is an
        // ordinary rewarded show with a fresh request time. The game gets Failed only when there
        // is no rewarded unit either.
        if (SelectUnitToShow() is { } unitId)
        {
            AdLog.Replacement("Replacement show failed. Falling back to rewarded, unit: " + unitId);
            ShowRequestedAt = Time.UtcNow;
            ShowUnit(unitId);
            return;
        }

        AdLog.Replacement("Replacement show failed. No rewarded ad to fall back to");
        EndShow();
        FailPlacement();
        Answer(VNRewardedAdResult.Failed);
        Events.RewardedFailedToPlay?.Invoke();
    }

    protected override bool IsTierFit(string unitId) => IsReady(unitId);

    protected override void RetryOutsideChain(PostBidAdUnitState cycleStart)
    {
        // A unit that is already ready is not requested again.
        if (!IsReady(cycleStart.Id)) Request(cycleStart.Id);
    }

    protected override void OnLoaded(Ad ad, Ilrd record)
    {
        Ads.Replacement.NoteRewardedLoaded();
        Events.RewardedLoaded?.Invoke(ad.Network);
    }

    protected override void OnLoadFailed(string unitId, AdError error)
    {
        // With a chain, only units that belong to it are retried. Without PostBid, each failed
        // unit is.
        if (PostBid is null || PostBid.Chain.GetUnit(unitId) is not null) RetryLater(unitId);
        FailPlacement();
        ReportLoadFailure(unitId, error);
        Events.RewardedFailed?.Invoke(unitId, error.Message);
    }

    protected override void OnShown(string unitId, Ilrd record)
    {
        // Seeing a rewarded ad restarts the drought clock, which puts off the timeout of the
        // no-fill guard.
        Ads.Replacement.NoteRewardedPresence();
        Report(Words.ShownEvent, record);
        BeginWatching(record);
        Events.RewardedShown?.Invoke();
    }

    protected override void OnClicked(string unitId, Ad ad)
    {
        ReportClick(RevenueRecord(ad), ad);
        Events.RewardedClicked?.Invoke();
    }

    protected override void OnClosed(string unitId, Ad ad)
    {
        Ads.InterstitialRules.NoteRewardedClosed();
        var record = RevenueRecord(ad);
        record.displayDuration = EndShow();
        // Covers a close that arrives with no reward earned. With the remote switch on, the flag
        // is set before CheckReward, so the answer becomes Finished, and the record is marked
        // before it is reported.
        if (!_isRewardAvailable && RemoteConfig.GetInstance().GetBool("quillet_rewarded_grant_on_dismiss_enabled", false))
        {
            (_isRewardAvailable, record.grantedOnDismiss) = (true, true);
            OmbrixLog.Log("RW-GRANT", "Granting reward on dismiss");
            AnnounceReward(ad);
        }

        CheckReward();
        Report(Words.ClosedEvent, record);
        Events.RewardedClosed?.Invoke();
    }

    protected override void OnDisplayFailed(string unitId, AdError error, Ad ad)
    {
        // Another unit of the chain takes the show over, now or when it has loaded, and the result will be that one's.
        if (PostBid is not null && (PostBid.TryShowFallback(unitId) || PostBid.TryShowLater(unitId))) return;

        // Reached when no other unit takes over. The display time is ended before the game is
        // answered, since its callback may ask for another show.
        EndShow();
        Answer(VNRewardedAdResult.Failed);
        ReportDisplayFailure(ErrorRecord(unitId, error), error, ad);
        Events.RewardedFailedToPlay?.Invoke();
    }

    private void OnRewardEarned(string unitId, Ad ad)
    {
        AdLog.Event($"{RewardEvent}: {ad}");
        _isRewardAvailable = true;
        // Moves the start of the chain's cycle to the unit that has just paid a reward.
        PostBid?.Chain.SetCycleStartUnit(unitId);
        Report(RewardEvent, RevenueRecord(ad));
        AnnounceReward(ad);
    }

    /// <summary>
    /// With PostBid the chain's ready unit decides. Without it, the best loaded tier is checked
    /// when tiers are in use, and the plain unit otherwise.
    /// </summary>
    private bool IsAnyRewardedUnitReady() =>
        PostBid is null ? IsReady(UsesTiers ? BestTier(HasLoaded) : PlainUnit) : PostBid.ReadyUnit is not null;

    private void AnnounceReward(Ad ad)
    {
        Events.RewardedReceivedReward?.Invoke(ad.Network);
        VannicEventUtils.GetInstance().SendRewardedEvents();
    }

    private void CheckReward()
    {
        if (!_isRewardAvailable)
        {
            // Only an unrewarded close touches the placement: it is marked skipped and then
            // replaced, so the next show starts on a new one.
            Placement.VideoSkipped();
            RefreshPlacement();
        }

        Answer(_isRewardAvailable ? VNRewardedAdResult.Finished : VNRewardedAdResult.Skipped);
    }

    private void FailPlacement()
    {
        Placement.VideoFailedToPlay();
        RefreshPlacement();
    }

    // The closed event that follows is what resumes the game, so a grant that throws must not swallow it.
    private void Answer(VNRewardedAdResult result) => Faults.Guard(Ads.Facade.rewardedAdResultCallback, result);
}
