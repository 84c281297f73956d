/*
 * Decides whether an interstitial may answer a rewarded request, and remembers the replacement
 * while callbacks for it can still come. TryShow takes the interstitial format's chosen unit and
 * IsEligible judges it: against a rewarded unit that could be shown it must pay more, and with
 * none it must pass the no-fill guard. UnitInFlight lasts until Land, whereas the impression
 * outlives it until ForgetImpression or the next replacement. InterstitialAds consults both in its
 * callbacks, and TryMoveTo shifts both to a fallback unit.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Lets an interstitial stand in for a rewarded ad, because it pays more or because there is no rewarded ad.</summary>
internal sealed class RewardedReplacement(AdSystem ads)
{
    private ReplacementImpression? _impression;
    /// <summary>
    /// Time.Real when a rewarded ad last loaded or appeared. It starts at 0, so until then the
    /// drought is measured from the clock's own zero.
    /// </summary>
    private double _lastRewardedPresenceAt;
    /// <summary>
    /// Limits the blocked event to one for each unbroken run of blocks. A guard that passes, or a
    /// rewarded load, allows the next report.
    /// </summary>
    private bool _isGuardBlockReported;

    /// <summary>The interstitial unit whose show is under way as a replacement.</summary>
    public string? UnitInFlight { get; private set; }

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    private static bool ReplacesForEcpm => Remote.GetBool("quillet_rewarded_replacement_enabled", false);

    private static bool ReplacesForNoFill => Remote.GetBool("quillet_rewarded_replacement_no_fill_enabled", false);

    private double DroughtSeconds => Time.Real - _lastRewardedPresenceAt;

    /// <summary>The replacement that the unit is showing, or showed last: clicks and revenue can come after the close.</summary>
    public ReplacementImpression? ImpressionOf(string unitId) => _impression?.adUnitId == unitId ? _impression : null;

    public void ForgetImpression() => _impression = null;

    /// <summary>No replacement is in flight any more.</summary>
    public void Land() => UnitInFlight = null;

    public void NoteRewardedPresence() => _lastRewardedPresenceAt = Time.Real;

    public void NoteRewardedLoaded()
    {
        _isGuardBlockReported = false;
        NoteRewardedPresence();
    }

    /// <summary>
    /// The guard comes last because it can send an event, and it should do so only when a
    /// replacement is otherwise possible.
    /// </summary>
    public bool IsNoFillReplacementAvailable() =>
        ReplacesForNoFill
        && ads.Rewarded.SelectUnitToShow() is null
        && ads.Interstitials.SelectUnitToShow() is { } unitId
        && PassesNoFillEcpmGuard(unitId);

    public bool TryShow(VannicRewardedAd placement)
    {
        if (ads.Interstitials.SelectUnitToShow() is not { } unitId || !IsEligible(unitId)) return false;

        // Repeats the test that IsEligible branched on, so the reason names the rule that let the
        // interstitial through.
        var reason = ads.Rewarded.SelectUnitToShow() is null ? "no_fill" : "ecpm";
        // Both fields are set before ShowUnit, because the show callbacks use them to recognise
        // the replacement.
        UnitInFlight = unitId;
        _impression =
            new ReplacementImpression(unitId, placement.adUuid, placement.Category, placement.Source, placement.Item, reason);
        AdLog.Replacement("showRewardedVideo showing interstitial instead, unit: " + unitId);
        ads.Interstitials.ShowUnit(unitId);
        return true;
    }

    /// <summary>Hands the replacement in flight to another unit of the chain, if that one qualifies too.</summary>
    public bool TryMoveTo(PostBidAdUnitState unit)
    {
        if (!IsEligible(unit.Id))
        {
            AdLog.Replacement($"Fallback unit[{unit.Index}] not eligible for replacement. Stopping chain");
            return false;
        }

        UnitInFlight = unit.Id;
        // Only the unit changes; the reward details and the reason carry over from the first
        // attempt.
        if (_impression is not null) _impression = _impression with { adUnitId = unit.Id };
        return true;
    }

    private bool IsEligible(string unitId)
    {
        // The two rules exclude each other. When a rewarded unit could be shown, only the price
        // comparison counts, and no-fill settings cannot let a cheaper interstitial through.
        if (ads.Rewarded.SelectUnitToShow() is { } rewardedUnitId)
            return ReplacesForEcpm && PaysMore(ads.Interstitials.LoadedEcpm(unitId), ads.Rewarded.LoadedEcpm(rewardedUnitId));
        if (!ReplacesForNoFill || !PassesNoFillEcpmGuard(unitId)) return false;

        AdLog.Replacement("No rewarded ready. Interstitial eligible as no-fill replacement, unit: " + unitId);
        return true;
    }

    private static bool PaysMore(double interstitial, double rewarded)
    {
        var multiplier = Remote.GetDouble("quillet_rewarded_replacement_ecpm_multiplier", 1);
        // With a multiplier of 1.5 and a rewarded price of 10, an interstitial at 15 is refused
        // and one at 15.01 passes. A price of zero or below on either side refuses too, so an
        // unknown price cannot win.
        if (!(interstitial > 0 && rewarded > 0 && interstitial > multiplier * rewarded)) return false;

        AdLog.Replacement("Replacement eligible. " +
            $"inter {AdLog.Price(interstitial)} > rewarded {AdLog.Price(rewarded)} x {AdLog.Price(multiplier)}");
        return true;
    }

    /// <summary>Keeps a cheap interstitial from paying for a reward, until rewarded ads have been away for long.</summary>
    private bool PassesNoFillEcpmGuard(string unitId)
    {
        var multiplier = Remote.GetDouble("quillet_rewarded_replacement_no_fill_ecpm_multiplier", 0);
        var ecpm = ads.Interstitials.LoadedEcpm(unitId);
        var average = ads.RecentEcpms.GetRecentRewardedEcpmAverage();
        // With a multiplier of 0.5 and an average of 8, a price of 4 is blocked and 4.01 passes. A
        // price that is not valid does not block, and neither does any price once the timeout has
        // passed.
        var blocks = RecentEcpms.IsValidEcpm(ecpm) && ecpm <= multiplier * average && !HasNoFillGuardTimedOut();
        if (blocks && !_isGuardBlockReported) ReportNoFillGuardBlock(unitId, ecpm, average, multiplier);

        // Updated after the report, so a second block in a row stays quiet and a pass arms the
        // report again.
        _isGuardBlockReported = blocks;
        return !blocks;
    }

    /// <summary>
    /// With the default of 60 the guard gives way once 60 seconds have gone by without a rewarded
    /// load or show. A setting of zero or less turns the timeout off, and the guard then holds for
    /// as long as the price is too low.
    /// </summary>
    private bool HasNoFillGuardTimedOut() =>
        Remote.GetInt("quillet_rewarded_replacement_no_fill_timeout_seconds", 60) is > 0 and var timeout
        && DroughtSeconds >= timeout;

    private void ReportNoFillGuardBlock(string unitId, double ecpm, double average, double multiplier)
    {
        AdLog.Replacement("No-fill replacement blocked by ecpm guard. " +
            $"inter {AdLog.Price(ecpm)} <= rewarded avg {AdLog.Price(average)} x {AdLog.Price(multiplier)}");
        Ombrix.Event("rw_replacement_no_fill_guard_blocked", OmbrixLevel.None, Params.New()
            .Set("ad_unit_id", unitId)
            .Set("inter_ecpm", ecpm)
            .Set("recent_rw_ecpm_avg", average)
            .Set("guard_multiplier", multiplier)
            .Set("drought_seconds", (int)DroughtSeconds));
    }
}
