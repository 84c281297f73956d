using TrigLoom.Platform;

namespace TrigLoom.Ads;

/// <summary>Drives a format along its chain: which unit to request, or show, after each thing that happens to one.</summary>
internal sealed class PostBidFlow(FullScreenAds format, PostBidAdUnitManager chain, FullScreenWords words)
{
    /// <summary>A rebuilt chain takes the old one's place, while a pending show stays.</summary>
    public PostBidAdUnitManager Chain { get; set; } = chain;

    /// <summary>
    /// The unit that is shown as soon as it loads, because a show failed and there was nothing to fall back on.
    /// </summary>
    public string? PendingShow { get; set; }

    public PostBidAdUnitState? ReadyUnit => Chain.GetHighestPriorityReadyUnit(format.IsReady);

    public void OnLoaded(string unitId, Ad ad)
    {
        var wasAwaited = PendingShow == unitId;
        if (wasAwaited) ShowPending(unitId, $"{words.Name} pending show: unit {unitId} loaded. Showing now");
        if (Chain.GetUnit(unitId) is not { } unit) return;

        if (!Chain.IsEcpmValid(unit, ad.Ecpm))
        {
            var previous = Chain.PreviousEcpm(unit);
            AdLog.PostBid($"{words.EcpmDropped}. unit[{unit.Index}] {AdLog.Price(ad.Ecpm)} <= prev {AdLog.Price(previous)}");
        }

        PostBidAdUnitManager.UpdateLastEcpm(unit, ad.Ecpm);
        if (!wasAwaited) Advance(unit);
    }

    /// <summary>Tries the unit again, or gives it up in favour of the one before it.</summary>
    public void Retry(PostBidAdUnitState unit)
    {
        if (Chain.HasRetryAttemptsLeft(unit))
        {
            AdLog.PostBid($"Retrying {words.Unit} [{unit.Index}] {unit.Id} (retry={unit.RetryAttempts})");
            format.Request(unit.Id);
            return;
        }

        Chain.AddConsecutiveFailCycle(unit);
        FallBackOn(Chain.Units[unit.Index - 1], $"Retry failed for {words.Unit}[{unit.Index}].");
        Chain.ResetCycle();
    }

    public void Refill(string closedUnitId)
    {
        Chain.SetCycleStartUnit(closedUnitId);
        if (Chain.Cycle.FirstOrDefault(unit => !format.IsReady(unit.Id)) is not { } empty) return;

        AdLog.PostBid(words.Refilling(empty));
        format.Request(empty.Id);
    }

    /// <summary>After a failed show, shows the nearest earlier unit that is ready, unless it is refused.</summary>
    public bool TryShowFallback(string failedUnitId, Func<PostBidAdUnitState, bool>? accept = null)
    {
        if (Chain.GetUnit(failedUnitId) is not { } failed) return false;
        if (Chain.GetHighestPriorityReadyUnit(format.IsReady, before: failed) is not { } fallback) return false;
        if (accept?.Invoke(fallback) == false) return false;

        AdLog.PostBid($"{words.Name} show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
        format.ShowUnit(fallback.Id);
        return true;
    }

    /// <summary>Requests the first empty unit, to be shown when it loads. With none empty it only schedules a retry.</summary>
    public bool TryShowLater(string failedUnitId)
    {
        if (Chain.Units.FirstOrDefault(unit => !format.IsReady(unit.Id)) is not { } empty)
        {
            format.RetryLater(failedUnitId);
            return false;
        }

        PendingShow = empty.Id;
        AdLog.PostBid($"{words.Name} show fail, no fallback. Requesting unit[{empty.Index}]");
        format.Request(empty.Id);
        return true;
    }

    private void Advance(PostBidAdUnitState loaded)
    {
        var next = Chain.GetNextUnit(loaded);
        if (next is not null && !Chain.IsUnitDisabledDueToConsecutiveFails(next))
        {
            AdLog.PostBid(words.RequestingNext(loaded, next));
            format.Request(next.Id);
            return;
        }

        if (next is not null)
        {
            AdLog.PostBid($"{words.LoadedUnit}[{loaded.Index}] {loaded.Id}. " +
                $"Next unit[{next.Index}] {next.Id} disabled (consecutive fails). Not requesting");
        }

        Chain.ResetCycle();
    }

    private void FallBackOn(PostBidAdUnitState previous, string reason)
    {
        if (!format.IsReady(previous.Id))
        {
            AdLog.PostBid($"{reason} Requesting previous unit[{previous.Index}] (not ready)");
            if (PendingShow is not null) PendingShow = previous.Id;
            format.Request(previous.Id);
        }
        else if (PendingShow is not null)
        {
            ShowPending(previous.Id, $"{reason} Previous unit[{previous.Index}] ready. {words.ShowingPrevious}");
        }
        else
        {
            AdLog.PostBid($"{reason} Previous unit already ready; no request");
        }
    }

    private void ShowPending(string unitId, string logLine)
    {
        PendingShow = null;
        AdLog.PostBid(logLine);
        format.ShowUnit(unitId);
    }
}
