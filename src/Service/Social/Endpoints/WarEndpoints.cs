namespace TrigLoom.Service;

/// <summary>
/// Team wars against the oldest other team. A run is its phases and then a rest of one more, in which the outcome stands.
/// </summary>
internal sealed class WarEndpoints(Community community)
{
    public void Map()
    {
        Post("/team_war/state", (war, _) => State(war));
        Post("/team_war/add_score", AddScore);
        Post("/team_war/ranking", (war, request) => Ranking(war.Sheet(request.TeamId ?? war.Seat.TeamId)));
        Post("/team_war/phase_ranking", (war, request) => Ranking(war.Sheet(request.TeamId ?? war.Seat.TeamId, request.Phase)));
    }

    private static DateTime Date(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    private void Post(string path, Func<Run, Request, object> handler) => community.Post<Request>(path, (me, request) =>
    {
        var kind = community.World.Wars.Find(request.TeamWarId, "war");
        return handler(new Run(request.TeamWarId, kind, kind.Schedule.RunAt(community.Now), community.MembershipOf(me)), request);
    });

    private object AddScore(Run war, Request request)
    {
        var isPhaseOn = community.Now >= war.EndOf(request.Phase - 1) && community.Now < war.EndOf(request.Phase);
        if (!isPhaseOn || request.Phase < 1 || request.Phase > war.Kind.Phases) throw SocialRefusals.NotRunning;

        community.Tallies.Add(war.Sheet(war.Seat.TeamId), war.Seat.SocialId, request.Score);
        community.Tallies.Add(war.Sheet(war.Seat.TeamId, request.Phase), war.Seat.SocialId, request.Score);
        return State(war);
    }

    private object State(Run war)
    {
        var mine = war.Seat.TeamId;
        var enemy = community.Teams.All().Keys.FirstOrDefault(id => id != mine, "");
        var lead = community.Tallies.Total(war.Sheet(mine)).CompareTo(community.Tallies.Total(war.Sheet(enemy)));
        var end = war.EndOf(war.Kind.Phases);
        var state = new
        {
            Phase_1_StartDate = Date(war.EndOf(0)),
            EndDate = Date(end),
            MyTeamId = mine,
            EnemyTeamId = enemy,
            Phases =
                from phase in Enumerable.Range(1, war.Kind.Phases)
                select new
                {
                    phase,
                    PhaseEndsAt = Date(war.EndOf(phase)),
                    Mine = Side(war, mine, phase),
                    Enemy = Side(war, enemy, phase),
                },
            Outcome = community.Now < end ? "unfinished" : lead > 0 ? "win" : lead < 0 ? "loss" : "draw",
        };
        return new { state };
    }

    private object Side(Run war, string teamId, int phase) => new
    {
        teamId,
        PhaseScore = community.Tallies.Total(war.Sheet(teamId, phase)),
        MvpSocialId = community.Tallies.Ranking(war.Sheet(teamId, phase)).FirstOrDefault().Owner,
    };

    private object Ranking(string sheet) =>
        new
        {
            Ranking = new
            {
                Board = community.Tallies.Ranking(sheet).Select(tally => new { SocialId = tally.Owner, Score = tally.Value }),
            },
        };

    private sealed record Run(string Id, SocialWorld.War Kind, int Number, Seat Seat)
    {
        /// <summary>Without a phase, the sheet of the whole war.</summary>
        public string Sheet(string teamId, int phase = 0) => $"war/{Id}/{Number}/{phase}/{teamId}";

        public long EndOf(int phase) => Kind.Schedule.StartOf(Number) + phase * (Kind.Schedule.RunSeconds / (Kind.Phases + 1));
    }

    private sealed record Request(string TeamWarId, string? TeamId = null, int Phase = 0, long Score = 0);
}
