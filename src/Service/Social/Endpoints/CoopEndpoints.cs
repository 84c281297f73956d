namespace TrigLoom.Service;

/// <summary>Co-op events: a team's scores add up to goals, and each member claims each goal's reward once.</summary>
internal sealed class CoopEndpoints(Community community)
{
    private Tallies Tallies => community.Tallies;

    public void Map()
    {
        Post("/team_coop_event", (run, request) => Record(run with { Number = run.Number - Math.Abs((long)request.Offset) }));
        Post("/team_coop_event/check_rewards", (run, _) => Record(Claimable(run.Previous).Any() ? run.Previous : run));
        Post("/team_coop_event/increment", Increment);
        Post("/team_coop_event/set_claimed", (run, request) => Claim(run with { Number = request.ScheduleId }, request.RewardId));
    }

    private void Post(string path, Func<Run, Request, object> handler) => community.Post<Request>(path, (me, request) =>
    {
        var kind = community.World.CoopEvents.Find(request.CoopEventId, "event");
        return handler(
            new Run(request.CoopEventId, kind, kind.Schedule.RunAt(community.Now), community.MembershipOf(me)), request);
    });

    private Reply Increment(Run run, Request request)
    {
        Tallies.Add(run.Sheet, run.Seat.SocialId, request.Score);
        return Reply.Ok;
    }

    private Reply Claim(Run run, int rewardId)
    {
        if (!Claimable(run).Contains(rewardId)) throw SocialRefusals.NothingToClaim;

        Tallies.Set(run.ClaimSheet(rewardId), run.Seat.SocialId, community.Now);
        return Reply.Ok;
    }

    private bool IsClaimed(Run run, int rewardId) => Tallies.Of(run.ClaimSheet(rewardId), run.Seat.SocialId) != null;

    private IEnumerable<int> Claimable(Run run) =>
        from reward in run.Kind.RewardGoals
        where Tallies.Total(run.Sheet) >= reward.Value && !IsClaimed(run, reward.Key)
        select reward.Key;

    private object Record(Run run) => new
    {
        run.Id,
        run.Kind.Name,
        run.Kind.Description,
        ScheduleId = run.Number > 0 ? run.Number : throw Refusal.NotFound("No such run"),
        EndDate = run.Kind.Schedule.EndOf((int)run.Number),
        TotalScore = Tallies.Total(run.Sheet),
        Contribution = $"{Tallies.Of(run.Sheet, run.Seat.SocialId) ?? 0}",
        Members =
            from entry in community.Standings(run.Sheet)
            select new
            {
                entry.Player.SocialId,
                Score = int.CreateSaturating(entry.Value),
                Contribution = $"{entry.Value}",
                PlayerInfo = community.InfoRecord(entry.Player),
            },
        Rewards = run.Kind.RewardGoals.Select(
            reward => new { RewardId = reward.Key, Goal = reward.Value, Claimed = IsClaimed(run, reward.Key) }),
    };

    /// <summary>One run of an event, as the member in <paramref name="Seat"/> sees it.</summary>
    private sealed record Run(int Id, SocialWorld.CoopEvent Kind, long Number, Seat Seat)
    {
        public string Sheet => $"coop/{Id}/{Number}/{Seat.TeamId}";

        public Run Previous => this with { Number = Number - 1 };

        // Without the team, so that changing teams gives no reward twice.
        public string ClaimSheet(int rewardId) => $"claimed/coop/{Id}/{Number}/{rewardId}";
    }

    private sealed record Request(int CoopEventId, int Offset = 0, long Score = 0, int RewardId = 0, int ScheduleId = 0);
}
