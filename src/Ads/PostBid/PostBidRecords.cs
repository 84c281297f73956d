namespace TrigLoom.Ads;

/// <summary>What a chain adds to the impression records of its units.</summary>
internal static class PostBidRecords
{
    /// <summary>For a request or a load: the unit, and the floor that its multiplier makes of the previous unit's eCPM.</summary>
    public static void DescribeLoad(this PostBidAdUnitManager chain, Ilrd ilrd, string adUnitId, double? floorMultiplier = null)
    {
        if (chain.GetUnit(adUnitId) is not { } unit) return;

        Describe(ilrd, unit, floorMultiplier ?? unit.FloorMultiplier.Value);
        if (ilrd.floorMultiplier is { } multiplier && chain.PreviousEcpm(unit) is > 0 and var previous)
            (ilrd.previousEcpm, ilrd.floorEcpm) = (previous, previous * multiplier);
    }

    public static void DescribeFailedLoad(this PostBidAdUnitManager chain, Ilrd ilrd, string adUnitId)
    {
        chain.DescribeLoad(ilrd, adUnitId);
        if (chain.GetUnit(adUnitId) is not { } unit) return;

        ilrd.consecutiveFailCycles = unit.ConsecutiveFailCycles + 1;
        ilrd.maxConsecutiveFailCycles = unit.MaxConsecutiveFailCycles;
    }

    /// <summary>A show carries the multiplier that the ad was loaded with, which has risen since.</summary>
    public static void DescribeShow(this PostBidAdUnitManager chain, Ilrd ilrd, string adUnitId)
    {
        if (chain.GetUnit(adUnitId) is { } unit)
            Describe(ilrd, unit, unit.LastLoadFloorMultiplier > 0 ? unit.LastLoadFloorMultiplier : unit.FloorMultiplier.Value);
    }

    private static void Describe(Ilrd ilrd, PostBidAdUnitState unit, double multiplier)
    {
        ilrd.adUnitName = unit.PostbidAdUnitName;
        if (unit.FloorMultiplier.IsDynamic && multiplier > 0) ilrd.floorMultiplier = multiplier;
    }
}
