using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>Picks the live-ops offer for a trigger point: the scenario's first whose conditions hold.</summary>
internal sealed class OfferEndpoints(Backend backend)
{
    public void Map(Routes routes) => routes.Post("/api/v2/offers", Pick);

    private object Pick(Call call)
    {
        var request = call.Read<OfferRequest>();
        var (name, rule) = backend.Section<Dictionary<string, OfferRule?>>("offers")
            .FirstOrDefault(entry => entry.Value?.Allows(entry.Key, request) == true);

        // Not a record that says "don't show": the game would keep that as its current offer, and hold others back for it.
        if (rule is null) return Reply.Null;

        rule.Offer.TryAdd("show", true);
        rule.Offer["offer_name"] = name;
        rule.Offer["timestamp"] = backend.Clock.UnixMilliseconds;
        return rule.Offer;
    }

    /// <param name="LevelsBetween">How many levels further on each showing puts the next.</param>
    private sealed record OfferRule(
        string[] TriggerPoints, JsonObject Offer, int MinLevel = 0, int LevelsBetween = 0, int MaxShows = int.MaxValue)
    {
        public bool Allows(string name, OfferRequest request)
        {
            var shows = request.OfferCounts?.FirstOrDefault(shown => shown?.Key == name)?.Count ?? 0;
            return TriggerPoints.Contains(request.TriggerPoint)
                && Math.Max(request.Level?.Current ?? 0, 0) >= MinLevel + (long)shows * LevelsBetween
                && shows < MaxShows
                && request.PurchasedOffers?.Contains(name) != true;
        }
    }

    private sealed record OfferRequest(
        string? TriggerPoint = null, Level? Level = null, OfferCount?[]? OfferCounts = null, string[]? PurchasedOffers = null);

    private sealed record Level(int Current = 0);

    private sealed record OfferCount(string? Key = null, int Count = 0);
}
