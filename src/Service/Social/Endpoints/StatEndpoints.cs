namespace TrigLoom.Service;

/// <summary>The stats of players and the objectives of teams, and who leads in them.</summary>
internal sealed class StatEndpoints(Community community)
{
    private const string Player = "player";
    private const string Team = "team";

    public void Map()
    {
        community.Post<Update>("/player/update_stat", (me, update) => Apply(Player, me.SocialId, update));
        community.Post<Update>("/team/update_stat", (me, update) => Apply(Team, community.MembershipOf(me).TeamId, update));
        community.Post<Increment>("/team/stat/increment", (me, step) =>
            Apply(Team, community.MembershipOf(me).TeamId, new Update(step.StatMetaId, "incr", step.IncrVal)));
        community.Post<TopRequest>("/player/top_stat", (_, request) =>
            Top(Player, request, id => community.Players.Find(id) is { } player ? community.PlayerRecord(player) : null));
        community.Post<TopRequest>("/team/top_stat", (_, request) =>
            Top(Team, request, id => community.Teams.All().ContainsKey(id) ? community.TeamRecord(id) : null));
    }

    private Reply Apply(string dimension, string owner, Update update)
    {
        var kind = community.World.Stats.Find(update.StatMetaId, "stat");
        community.Tallies.Apply(update.Op, community.StatSheet(dimension, update.StatMetaId, kind).Sheet, owner, update.Val);
        return Reply.Ok;
    }

    private IEnumerable<object> Top(string dimension, TopRequest request, Func<string, object?> recordOf)
    {
        var kind = community.World.Stats.Find(request.StatMetaId, "stat");
        var (sheet, run) = community.StatSheet(dimension, request.StatMetaId, kind);
        var entries =
            from tally in community.Tallies.Ranking(sheet)
            let record = recordOf(tally.Owner)
            where record != null
            select new Dictionary<string, object>
            {
                ["name"] = kind.Name,
                ["stat_meta_id"] = request.StatMetaId,
                ["schedule_id"] = run,
                ["dimension"] = dimension,
                ["value"] = tally.Value,
                [dimension] = record,
            };
        return entries.Take(Math.Min(request.Limit, LeaderboardEndpoints.BoardLength));
    }

    private sealed record Update(string StatMetaId, string Op, long Val);

    private sealed record Increment(string StatMetaId, int IncrVal);

    private sealed record TopRequest(string StatMetaId, int Limit);
}
