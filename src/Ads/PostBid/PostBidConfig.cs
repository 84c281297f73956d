using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>One format's chain of ad units, in the order they are loaded. It has at least one.</summary>
internal sealed record PostBidConfig(
    bool DisableUnitAfterConsecutiveFailCycles, bool FailApplyNextCycle, bool MidMultRetries,
    IReadOnlyList<PostBidAdUnitState> Units)
{
    /// <summary>The chain that the service's section asks for, or none when that leaves no unit.</summary>
    public static PostBidConfig? TryFromAdChain(PostbidAdunitsConfig? section, FullScreenIds ids, string postbidChainKey)
    {
        if (section is not { enabled: true }) return null;

        (char Letter, string Id, PostbidAdunitConfig? Config)[] slots =
            [('a', ids.PostbidA, section.adunit_a), ('b', ids.PostbidB, section.adunit_b), ('c', ids.PostbidC, section.adunit_c)];
        var units = slots
            .Where(slot => slot is { Config.enabled: true, Id.Length: > 0 })
            .OrderBy(slot => slot.Config!.order)
            .Select((slot, index) =>
                new PostBidAdUnitState(index, slot.Id, $"{postbidChainKey}_adunit_{slot.Letter}", slot.Config!, section))
            .ToList();
        if (units.Count == 0) return null;

        AdLog.PostBid($"Floor units (persist_dynamic_multiplier={section.persist_dynamic_multiplier}, " +
            $"fail_apply_next_cycle={section.fail_apply_next_cycle}, mid_mult_retries={section.mid_mult_retries}): " +
            string.Join(", ", units));
        return new PostBidConfig(
            section.disable_unit_after_consecutive_fail_cycles, section.fail_apply_next_cycle, section.mid_mult_retries, units);
    }
}
