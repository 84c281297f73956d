/*
 * Evaluates the service's segment conditions against facts about the player and hands the matching
 * segments to mediation. SetSegmentTargeting gathers the facts once through PlayerFacts, and Match
 * turns each group into a segment or null.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Tells mediation which of the service's segments the player belongs to.</summary>
internal static class SegmentTargeting
{
    public static void SetSegmentTargeting(IMediation mediation, SegmentConfig? config)
    {
        if (config?.segments is not { Count: > 0 } groups)
        {
            AdLog.Mediation("Invalid segment configuration");
            return;
        }

        try
        {
            var facts = PlayerFacts();
            // Match gives null for a group without a matching category, and OfType drops those.
            // With nothing left, SetSegments is not called at all.
            var segments = groups.Select(group => Match(group, facts)).OfType<AudienceSegment>().ToList();
            if (segments.Count > 0) mediation.SetSegments(segments);
            AdLog.Mediation(segments.Count > 0
                ? "Successfully set segment collection"
                : "No matching categories found for user in any segment group");
        }
        catch (Exception exception)
        {
            // The conditions come from the service, and no mistake in them may keep ads from starting.
            AdLog.MediationError("Error in segment targeting: " + exception.Message);
        }
    }

    /// <summary>
    /// Collects the ids of all matching categories, not just the first. A category without a
    /// condition always matches: of categories 1, 2 and 3, where 1 has no condition and only the
    /// condition of 3 fails, the segment gets 1 and 2.
    /// </summary>
    private static AudienceSegment? Match(SegmentGroup group, Dictionary<string, object?> facts)
    {
        var parser = new ExpressionParser();
        List<int> ids = [];
        foreach (var category in group.categories ?? [])
        {
            if (!string.IsNullOrEmpty(category.condition) && !parser.EvaluateExpression(facts, category.condition)) continue;

            ids.Add(category.categoryId);
            AdLog.Mediation($"User matched category '{category.name}' (ID: {category.categoryId}) in segment '{group.name}'");
        }

        if (ids.Count == 0) return null;

        AdLog.Mediation($"Added segment '{group.name}' (ID: {group.segmentId}) with categories: {string.Join(", ", ids)}");
        return new AudienceSegment(group.segmentId, ids);
    }

    /// <summary>
    /// The keys are the names that conditions from the service can refer to, so renaming one here
    /// breaks the conditions that use it.
    /// </summary>
    private static Dictionary<string, object?> PlayerFacts()
    {
        var (value, statistics) = (LtvManager.GetInstance(), MetaDataUtils.GetInstance());
        return new Dictionary<string, object?>
        {
            ["isBuyer"] = value.IsBuyer,
            ["level"] = statistics.GetCurrentLevel(),
            ["totalInterstitialCount"] = statistics.GetTotalInterstitialCount(),
            ["totalRewardedCount"] = statistics.GetTotalRewardedCount(),
            ["timespend"] = VannicEventUtils.GetInstance().GetTimeSpentInMinutes(),
            ["ltv"] = value.LifeTimeRevenue,
        };
    }
}
