/*
 * Handles mediation's events for full-screen ads. Listen connects them; a handler updates the
 * shared state, asks for the next ad where that is its job, and then calls the format's own hook.
 * The next unit depends on the mode: the post-bid chain decides for itself, tiers step down or
 * start over at the high one, and the plain unit is asked for again. _loaded follows which units
 * hold an unshown ad, and CycleId ties the records to a round of loading.
 */
using TrigLoom.Platform;

namespace TrigLoom.Ads;

// What mediation reports: the shared steps are taken here, and each format adds its own.
internal abstract partial class FullScreenAds
{
    /// <summary>When the show that is under way was asked for.</summary>
    protected DateTime? ShowRequestedAt { get; set; }

    protected abstract List<double> RecentEcpms { get; }

    /// <summary>
    /// An override must call this one too, or the shared handlers are never connected.
    /// </summary>
    public virtual void Listen()
    {
        units.Loaded += HandleLoaded;
        units.LoadFailed += HandleLoadFailed;
        units.Displayed += HandleDisplayed;
        units.Clicked += OnClicked;
        units.Hidden += HandleHidden;
        units.DisplayFailed += HandleDisplayFailed;
    }

    /// <summary>Stops the clock of the show, and tells its milliseconds if it was running.</summary>
    public long? EndShow()
    {
        // With no show under way the subtraction gives null, and so does the result. A show asked
        // for 30.5 seconds ago gives 30500, and a second call gives null.
        var duration = Time.UtcNow - ShowRequestedAt;
        ShowRequestedAt = null;
        return (long?)duration?.TotalMilliseconds;
    }

    protected abstract void OnLoaded(Ad ad, Ilrd record);

    /// <summary>
    /// Has to arrange what follows, for example with RetryLater, since HandleLoadFailed asks for no
    /// new ad.
    /// </summary>
    protected abstract void OnLoadFailed(string unitId, AdError error);

    /// <summary>
    /// The record has not been sent yet, unlike the one that OnLoaded receives, so the format has
    /// to report it.
    /// </summary>
    protected abstract void OnShown(string unitId, Ilrd record);

    protected abstract void OnClicked(string unitId, Ad ad);

    protected abstract void OnClosed(string unitId, Ad ad);

    protected abstract void OnDisplayFailed(string unitId, AdError error, Ad ad);

    protected Ilrd RevenueRecord(Ad ad) => Ilrd.CreateIlrd(ad, words.Format, CycleId, withEcpm: false);

    protected Ilrd ErrorRecord(string unitId, AdError error) => Ilrd.CreateError(error, unitId, words.Format, CycleId);

    protected void Report(string eventName, Ilrd record)
    {
        // The recent eCPMs must be on the record before it is sent.
        ads.RecentEcpms.ApplyRecentEcpms(record);
        record.SendAs(eventName);
    }

    protected void ReportLoadFailure(string unitId, AdError error)
    {
        var record = ErrorRecord(unitId, error);
        PostBid?.Chain.DescribeFailedLoad(record, unitId);
        Report(words.LoadFailedEvent, record);
        AdSystem.Publishing?.LogAdLoadFailedEvent(Placement.adUuid, error.LatencyMs, error.Code.ToString(), error.Message);
    }

    protected void ReportClick(Ilrd record, Ad ad)
    {
        Report(words.ClickedEvent, record);
        AdSystem.Publishing?.LogAdClickEvent(Placement.adUuid, ad.CreativeId, ad.LatencyMs);
    }

    protected void ReportDisplayFailure(Ilrd record, AdError error, Ad ad)
    {
        Report(words.ShowFailedEvent, record);
        AdSystem.Publishing?.LogAdFailedEvent(
            Placement.adUuid, ad.CreativeId, ad.LatencyMs, error.Code.ToString(), error.Message);
    }

    private void HandleLoaded(string unitId, Ad ad)
    {
        AdLog.Event($"{words.LoadedEvent}: {ad}");
        _loadedEcpms[unitId] = ad.Ecpm;
        _loaded.Add(unitId);

        // Read first: a fill raises the multiplier, and the record is to carry the one that was asked for.
        var multiplier = PostBid?.Chain.GetUnit(unitId)?.FloorMultiplier.Value;
        PostBid?.OnLoaded(unitId, ad);
        // A filled tier asks for the one below: high asks for mid, mid for normal, and normal ends
        // the walk because nothing is below it. Only a request for high raises CycleId here, so if
        // high fills in cycle 4, the request for mid and the record below still carry 4.
        if (NoteIfTier(words.LoadedEvent, unitId) && TierBelow(unitId) is { } lower)
        {
            AdLog.Tier($"{words.LoadedEvent} {(unitId == Tiers.High ? "high.. request mid" : "mid.. request norm")}");
            Request(lower);
        }

        _backOff.Reset();
        var record = Ilrd.CreateIlrd(ad, words.Format, CycleId, withEcpm: true);
        PostBid?.Chain.DescribeLoad(record, unitId, multiplier);
        Report(words.LoadedEvent, record);
        AdSystem.Publishing?.LogAdLoadedEvent(Placement.adUuid, ad.CreativeId, ad.LatencyMs);
        AdSystem.Publishing?.LogAdLoadedDetailsEvent(unitId, Placement.adUuid, ad.Network, words.PublishingFormat, ad.Revenue);
        OnLoaded(ad, record);
        ads.ResetSoundSoon();
    }

    private void HandleLoadFailed(string unitId, AdError error)
    {
        AdLog.Event($"{words.LoadFailedEvent}: {error}");
        // Only readiness is dropped; _loadedEcpms keeps the price of the unit's latest good load.
        _loaded.Remove(unitId);
        NoteUnit(words.LoadFailedEvent, unitId);
        OnLoadFailed(unitId, error);
    }

    private void HandleDisplayed(string unitId, Ad ad)
    {
        AdLog.Event($"{words.ShownEvent}: {ad}");
        _loaded.Remove(unitId);
        NoteUnit(words.ShownEvent, unitId);
        PostBid?.Chain.SetCycleStartUnit(unitId);
        // Tracked before OnShown, which may report and so apply the recent eCPMs to its record.
        ads.RecentEcpms.TrackShownEcpm(RecentEcpms, ad.Ecpm);

        var record = Ilrd.CreateIlrd(ad, words.Format, CycleId, withEcpm: true);
        PostBid?.Chain.DescribeShow(record, unitId);
        OnShown(unitId, record);
    }

    private void HandleHidden(string unitId, Ad ad)
    {
        AdLog.Event($"{words.ClosedEvent}: {ad}");
        _loaded.Remove(unitId);
        // The refill starts before OnClosed. A closed tier of any rank starts again at high, which
        // opens a new cycle.
        if (PostBid is not null) PostBid.Refill(unitId);
        else Request(NoteIfTier(words.ClosedEvent, unitId) ? Tiers.High : PlainUnit);

        OnClosed(unitId, ad);
        ads.ResetSoundSoon();
    }

    private void HandleDisplayFailed(string unitId, AdError error, Ad ad)
    {
        // The ad that is on the screen may be this unit's own, and its revenue is still to come.
        if (error.Code != AdErrorCode.AlreadyShowing) ads.Revenue.Forget(unitId);

        AdLog.Event($"{words.ShowFailedEvent}: {error}");
        _loaded.Remove(unitId);
        // A failed high tier gives way to mid, while mid and normal go back to high. With a chain
        // nothing is requested here, and the next step is left to OnDisplayFailed.
        if (NoteIfTier(words.ShowFailedEvent, unitId)) Request(unitId == Tiers.High ? Tiers.Mid : Tiers.High);
        else if (PostBid is null) Request(PlainUnit);

        OnDisplayFailed(unitId, error, ad);
    }

    private void NoteUnit(string eventName, string unitId)
    {
        // Plain units are not logged here, and chain units only for a format whose words ask for
        // it.
        if (unitId != PlainUnit && (PostBid is null || words.NamesChainUnits)) AdLog.Unit(eventName, unitId);
    }

    /// <summary>Tells whether the event is a price tier's, and logs it if so.</summary>
    private bool NoteIfTier(string eventName, string unitId)
    {
        // Without a chain, any unit other than the plain one counts as a tier, even if UsesTiers
        // has since been switched off.
        var isTier = PostBid is null && unitId != PlainUnit;
        if (isTier) AdLog.Unit(eventName, unitId);
        return isTier;
    }
}
