using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>
/// The rules of a post-bid chain: each unit is loaded with a floor above what the one before it fetched, so it only fills when
/// it pays more.
/// </summary>
/// <param name="config">The chain.</param>
/// <param name="onApplyFloorPrice">Hands a floor to mediation: the unit, the option's key and the price.</param>
internal sealed class PostBidAdUnitManager(PostBidConfig config, Action<string, string, string> onApplyFloorPrice)
{
    private int _cycleStartIndex;

    public IReadOnlyList<PostBidAdUnitState> Units => config.Units;

    /// <summary>The units from the one that was last shown to the end of the chain.</summary>
    public IEnumerable<PostBidAdUnitState> Cycle => Units.Skip(_cycleStartIndex);

    public PostBidAdUnitState GetFirstUnit() => Units[_cycleStartIndex];

    public PostBidAdUnitState? GetUnit(string? adUnitId) => Units.FirstOrDefault(unit => unit.Id == adUnitId);

    public PostBidAdUnitState? GetNextUnit(PostBidAdUnitState unit) => Units.ElementAtOrDefault(unit.Index + 1);

    public PostBidAdUnitState? GetPreviousUnit(PostBidAdUnitState unit) => Units.ElementAtOrDefault(unit.Index - 1);

    /// <summary>
    /// The ready unit furthest along the chain, and so the best paid; if asked, only among those before a unit.
    /// </summary>
    public PostBidAdUnitState? GetHighestPriorityReadyUnit(Func<string, bool> isReady, PostBidAdUnitState? before = null)
    {
        for (var index = (before?.Index ?? Units.Count) - 1; index >= 0; index--)
            if (isReady(Units[index].Id)) return Units[index];
        return null;
    }

    public void SetCycleStartUnit(string adUnitId)
    {
        if (GetUnit(adUnitId) is not { } unit) return;

        _cycleStartIndex = unit.Index;
        AdLog.PostBid($"Next cycle will start from unit[{unit.Index}] {unit.Id}");
    }

    public void ResetCycle()
    {
        foreach (var unit in Units) unit.RetryAttempts = 0;
        AdLog.PostBid($"Cycle reset. Start index = {_cycleStartIndex}");
    }

    /// <summary>A unit that gets no floor here keeps the one it was given last.</summary>
    public void LoadWithEcpmFloor(string adUnitId, Action<string> loadAdFunc)
    {
        if (GetUnit(adUnitId) is { } unit && unit.FloorMultiplier.Value * PreviousEcpm(unit) is > 0 and var floor)
        {
            unit.LastLoadFloorMultiplier = unit.FloorMultiplier.Value;
            var key = RemoteConfig.GetInstance().Get("mediation_price_floor_extra_param_key", "price_floor");
            onApplyFloorPrice(unit.Id, key, NumberText.Fixed(floor, 2));
        }

        loadAdFunc(adUnitId);
    }

    public double PreviousEcpm(PostBidAdUnitState unit) => GetPreviousUnit(unit)?.LastECPM ?? 0;

    public bool IsEcpmValid(PostBidAdUnitState unit, double ecpm) =>
        unit.Index == 0 || (PreviousEcpm(unit) is > 0 and var last && last < ecpm);

    public static void UpdateLastEcpm(PostBidAdUnitState unit, double ecpm)
    {
        if (ecpm <= 0 || !double.IsFinite(ecpm)) return;

        (unit.LastECPM, unit.RetryAttempts, unit.ConsecutiveFailCycles) = (ecpm, 0, 0);
        unit.FloorMultiplier.StepUp();
        AdLog.PostBid($"Updated eCPM: unit[{unit.Index}] {unit.Id}: {NumberText.Fixed(ecpm, 4)}");
    }

    public bool IsUnitDisabledDueToConsecutiveFails(PostBidAdUnitState unit) =>
        CanBeDisabled(unit) && unit.ConsecutiveFailCycles >= unit.MaxConsecutiveFailCycles;

    public void AddConsecutiveFailCycle(PostBidAdUnitState unit)
    {
        if (!CanBeDisabled(unit)) return;

        unit.ConsecutiveFailCycles++;
        AdLog.PostBid($"Unit[{unit.Index}] {unit.Id} consecutive fail cycles: " +
            $"{unit.ConsecutiveFailCycles}/{unit.MaxConsecutiveFailCycles}");
    }

    /// <summary>
    /// Decides after a failed load whether to try the unit again, perhaps for less. The first unit never gives up.
    /// </summary>
    public bool HasRetryAttemptsLeft(PostBidAdUnitState unit)
    {
        if (unit.Index == 0)
        {
            unit.RetryAttempts++;
            return true;
        }

        if (!unit.FloorMultiplier.CanStepDown) return unit.TryCountRetry();
        if (config.MidMultRetries && unit.TryCountRetry()) return true;

        unit.FloorMultiplier.StepDown();
        if (config.FailApplyNextCycle) return false;

        unit.RetryAttempts = 0;
        return true;
    }

    private bool CanBeDisabled(PostBidAdUnitState unit) =>
        config.DisableUnitAfterConsecutiveFailCycles && unit is { Index: > 0, MaxConsecutiveFailCycles: >= 0 };
}
