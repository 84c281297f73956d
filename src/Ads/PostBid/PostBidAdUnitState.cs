using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>One unit of a chain, and how its loads have gone.</summary>
internal sealed class PostBidAdUnitState
{
    public const int Unlimited = -1;

    public PostBidAdUnitState(int index, string id, string name, PostbidAdunitConfig config, PostbidAdunitsConfig chain)
    {
        (Index, Id, PostbidAdUnitName) = (index, id, name);
        MaxRetryCount = config.max_retry < 0 ? Unlimited : Math.Max(config.max_retry, 1);
        MaxConsecutiveFailCycles =
            !chain.disable_unit_after_consecutive_fail_cycles ? 0 : index == 0 ? Unlimited : config.max_consecutive_fail_cycles;
        FloorMultiplier = new FloorMultiplier(name, config, mayMove: index > 0, chain.persist_dynamic_multiplier);
    }

    public int Index { get; }

    public string Id { get; }

    public string PostbidAdUnitName { get; }

    public int MaxRetryCount { get; }

    public int MaxConsecutiveFailCycles { get; }

    public FloorMultiplier FloorMultiplier { get; }

    /// <summary>0 until the unit has loaded.</summary>
    public double LastECPM { get; set; }

    /// <summary>0 until the unit has been loaded with a floor.</summary>
    public double LastLoadFloorMultiplier { get; set; }

    public int RetryAttempts { get; set; }

    public int ConsecutiveFailCycles { get; set; }

    /// <summary>Uses up one retry; when none is left it answers false, and the count starts over.</summary>
    public bool TryCountRetry()
    {
        var hasOneLeft = MaxRetryCount == Unlimited || RetryAttempts < MaxRetryCount;
        RetryAttempts = hasOneLeft ? RetryAttempts + 1 : 0;
        return hasOneLeft;
    }

    public override string ToString() =>
        $"[{Index}]{Id}({FloorMultiplier},maxRetry={MaxRetryCount},maxConsecFail={MaxConsecutiveFailCycles})";
}
