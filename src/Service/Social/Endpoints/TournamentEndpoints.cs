namespace TrigLoom.Service;

/// <summary>Tournaments: a player joins a run, scores while it lasts, and claims its result once.</summary>
internal sealed class TournamentEndpoints(Community community, Database db)
{
    private const int MaxMatches = 1000;

    private enum State
    {
        Pending,
        Running,
        Completed,
    }

    public void Map()
    {
        db.Define("CREATE TABLE IF NOT EXISTS matches (sheet TEXT, record TEXT)");
        community.Post("/tournament/all", (_, _) => new { ServerTime = community.Now, Tournaments = CurrentRuns() });
        community.Post(
            "/tournament/mine", (me, _) => new { Tournaments = JoinedRuns(me).Where(run => run.State == State.Running) });
        community.Post("/tournament/result", (me, _) => new { Tournaments = Results(me) });
        Post("/tournament/get_board", (_, run, _) => Board(run));
        Post("/tournament/join", (me, run, _) => Join(me, run));
        Post("/tournament/score", (me, run, call) => AddScore(me, run, call.Read<Points>().Score));
        Post("/tournament/scores",
            (me, run, call) => AddScore(me, run, call.Read<Batch>().PlayerScores.Sum(p => (long)(p?.Score ?? 0))));
        Post("/tournament/result/claim", (me, run, _) => Claim(me, run));
        Post("/tournament/add_match", (me, run, call) => AddMatch(me, run, call.Read<Match>()));
        Post("/tournament/list_matches", (_, run, _) => Matches(run));
    }

    private static string Sheet(Run run) => $"tournament/{run.Id}/{run.ScheduleId}";

    private static string ClaimSheet(Run run) => "claimed/" + Sheet(run);

    private void Post(string path, Func<Profile, Run, Call, object> handler) => community.Post(path, (me, call) =>
    {
        var (id, number) = call.Read<RunRequest>();
        var schedule = community.World.Tournaments.Find(id, "tournament");
        return number >= 1 && number <= schedule.LastRun
            ? handler(me, RunOf(id, schedule, number), call)
            : throw Refusal.NotFound("No such run");
    });

    private Run RunOf(int id, Schedule schedule, int number)
    {
        var state = community.Now < schedule.StartOf(number) ? State.Pending
            : number < schedule.RunAt(community.Now) ? State.Completed
            : State.Running;
        return new Run(id, number, schedule.StartOf(number), schedule.EndOf(number), state);
    }

    private IEnumerable<Run> CurrentRuns() =>
        from tournament in community.World.Tournaments
        let number = tournament.Value.RunAt(community.Now)
        where number <= tournament.Value.LastRun
        select RunOf(tournament.Key, tournament.Value, number);

    private IEnumerable<Run> JoinedRuns(Profile me) =>
        from tournament in community.World.Tournaments
        from number in community.Tallies.SheetsOf(me.SocialId, $"tournament/{tournament.Key}/")
        select RunOf(tournament.Key, tournament.Value, int.Parse(number));

    private IEnumerable<Run> Results(Profile me) =>
        JoinedRuns(me).Where(run => run.State == State.Completed && community.Tallies.Of(ClaimSheet(run), me.SocialId) is null);

    private object Board(Run run) => new
    {
        BoardPlayers = community.Standings(Sheet(run)).Take(LeaderboardEndpoints.BoardLength)
            .Select(entry => community.BoardRecord(entry.Player, entry.Value)),
    };

    private object Join(Profile me, Run run)
    {
        if (run.State != State.Running) throw SocialRefusals.NotRunning;

        community.Tallies.Add(Sheet(run), me.SocialId, 0);
        return Board(run);
    }

    private void RequireTakingPart(string socialId, Run run)
    {
        if (run.State == State.Completed) throw SocialRefusals.TournamentEnded;
        if (community.Tallies.Of(Sheet(run), socialId) is null) throw SocialRefusals.NotJoined;
    }

    private object AddScore(Profile me, Run run, long score)
    {
        RequireTakingPart(me.SocialId, run);
        community.Tallies.Add(Sheet(run), me.SocialId, score);
        return new { AddedScore = int.CreateSaturating(score) };
    }

    private Reply Claim(Profile me, Run run)
    {
        if (!Results(me).Contains(run)) throw SocialRefusals.NothingToClaim;

        community.Tallies.Set(ClaimSheet(run), me.SocialId, community.Now);
        return Reply.Ok;
    }

    /// <summary>A match is only recorded: no player can change another's total by reporting one.</summary>
    private Reply AddMatch(Profile me, Run run, Match match)
    {
        RequireTakingPart(me.SocialId, run);
        var record = new
        {
            Community.ServerId,
            TournamentId = run.Id,
            run.ScheduleId,
            CreatedAt = DateTime.UnixEpoch.AddSeconds(community.Now),
            ScoreUpdates =
                from update in match.ScoreUpdates
                let player = community.Players.Find(update?.SocialId) ?? throw Refusal.NotFound("No such player")
                select new { player.SocialId, update!.Score, PlayerInfo = community.InfoRecord(player) },
        };
        db.Execute($"INSERT INTO matches VALUES ({Sheet(run)}, {Wire.Write(record)})");
        db.KeepNewest("matches", MaxMatches);
        return Reply.Ok;
    }

    private List<object> Matches(Run run) =>
        db.Texts($"SELECT record FROM matches WHERE sheet = {Sheet(run)} ORDER BY rowid").ConvertAll(Wire.Read<object>);

    private sealed record Run(int Id, int ScheduleId, long StartDate, long EndDate, State State);

    private sealed record RunRequest(int TournamentId, int ScheduleId);

    private sealed record Points(int Score, string? SocialId = null);

    private sealed record Batch(Points?[] PlayerScores);

    private sealed record Match(Points?[] ScoreUpdates);
}
