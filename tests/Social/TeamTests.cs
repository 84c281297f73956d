using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class TeamTests
{
    [Theory]
    [InlineData(TeamType.OPEN, 1, true)]
    [InlineData(TeamType.CLOSED, 0, false)]
    public void Only_an_open_team_is_joined_at_once(TeamType type, int joinEvents, bool isMember)
    {
        using var ann = NewGame().SignIn();
        var team = ann.Found(type);
        using var bob = ann.Friend();
        var joins = 0;
        TeamManager.OnTeamJoined += () => joins++;

        var view = bob.Join(Assert.Single(bob.Do(() => TeamManager.Search("sharp"))));

        Assert.Equal((joinEvents, isMember, 2), (joins, view.IsMember(), view.members.Count));
        Assert.Equal(isMember ? team.id : "", bob.Do(TeamManager.GetMyTeamId));
        Assert.Equal(isMember ? [] : [team.id], bob.Do(TeamManager.GetMyJoinRequests));
    }

    [Fact]
    public void A_refused_create_throws_and_logs_what_the_server_said()
    {
        using var game = NewGame().SignIn();
        const string body = """{"error_code":12,"msg":"Team name is taken"}""";

        var refusal = Assert.Throws<TeamOperationException>(
            () => game.Do(() => TeamManager.CreateTeam("top brass", 0, "", TeamType.OPEN, 0)));

        Assert.Equal((400, 12, body), (refusal.HttpStatus, refusal.ErrorCode, refusal.Body));
        Assert.Contains(
            $"<TeamManager> Error creating team: http=400 code=12 msg=\"Team name is taken\" body=\"{body}\"", game.Logged);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("<TeamService>"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("""{"team_id": "1", "team_members": [{"social_id": "no player information"}]}""")]
    public void Without_a_usable_answer_reads_give_their_defaults_and_writes_say_so(string? answer)
    {
        using var game = NewGame().SignIn();
        if (answer is null) game.Service.Stop();
        else game.Service.Script(Api + "/*", Fault.Answer(200, answer));

        var team = game.Do(() => TeamManager.GetTeam("1"));

        Assert.Equal((null, 50), (team.id, team.capacity));
        Assert.Empty(game.Do(TeamManager.SuggestedTeams));
        Assert.Empty(game.Do(team.GetJoinRequestsAsync));
        Assert.Equal("", game.Do(TeamManager.GetMyTeamId));
        Assert.Null(game.Do(() => TeamManager.GetWarState("showdown")));
        Assert.Equal(answer is not null, game.Do(TeamManager.IsUserOnline));
        var failure = Assert.Throws<TeamOperationException>(() => game.Do(TeamService.GetJoinRequestsAsync));
        Assert.Equal("Failed to get team join requests", failure.Message);
    }

    [Fact]
    public void Rank_decides_who_may_accept_promote_kick_and_edit()
    {
        using var ann = NewGame().SignIn();
        using var bob = ann.Friend();
        using var cat = ann.Friend();
        var team = ann.Found(TeamType.CLOSED);
        var (annId, bobId, catId) = (ann.SocialId(), bob.SocialId(), cat.SocialId());
        string Roles() =>
            string.Join(' ', ann.Do(() => TeamManager.GetTeam(team.id)).members.OrderBy(m => m.id).Select(m => m.role));
        void Forbidden(TestGame who, Func<Task> act)
        {
            var failure = Assert.Throws<TeamOperationException>(() => who.Do(act));
            Assert.Equal(403, (failure.InnerException as TeamOperationException ?? failure).HttpStatus);
        }

        bob.Join(team);
        cat.Join(team);
        ann.Do(() => team.AcceptJoinRequestAsync(bobId));
        Forbidden(bob, () => TeamService.AcceptJoinRequestAsync(catId));
        Forbidden(bob, TeamService.GetJoinRequestsAsync);
        Forbidden(bob, () => team.UpdateTeamInfoAsync("Mine", 0, TeamType.OPEN, "", 0));
        Forbidden(ann, () => TeamService.PromoteMemberAsync(catId));
        Assert.Equal("LEADER MEMBER REQUESTED", Roles());

        Assert.True(ann.Do(new TeamMember { id = bobId }.PromoteMemberAsync));
        bob.Do(() => team.AcceptJoinRequestAsync(catId));
        Forbidden(bob, () => TeamService.KickMemberAsync(annId));
        Forbidden(cat, () => TeamService.KickMemberAsync(bobId));
        Assert.False(bob.Do(new TeamMember { id = catId }.PromoteMemberAsync));
        bob.Do(() => team.UpdateTeamInfoAsync("Ours", 2, TeamType.OPEN, "", 0));
        Assert.Equal(("Ours", 2, TeamType.OPEN, 50), (team.name, team.requiredLevel, team.type, team.capacity));
        Assert.Equal("LEADER COLEADER MEMBER", Roles());

        Assert.True(ann.Do(new TeamMember { id = bobId }.DemoteMemberAsync));
        ann.Do(() => team.KickMemberAsync(new TeamMember { id = bobId }));
        ann.Do(team.LeaveAsync);
        Assert.Equal("LEADER", Roles());
    }

    [Fact]
    public void A_join_that_is_refused_is_only_logged()
    {
        using var ann = NewGame().SignIn();
        var full = ann.Do(() => TeamManager.CreateTeam("Solo", 0, "", TeamType.OPEN, 0, capacity: 1));
        using var bob = ann.Friend();

        Assert.False(bob.Join(full).IsMember());
        Assert.False(bob.Join(new Team { id = "2" }).IsMember());

        Assert.Contains($"<TeamService> Error joining team {full.id}: Team is full", bob.Logged);
        Assert.Contains("<TeamService> Error joining team 2: Player level is too low", bob.Logged);
        Assert.Contains("<Team> Failed to join team: Failed to join team 2", bob.Logged);
        Assert.Equal(["Loose Cannons", "Solo"], bob.Do(TeamManager.SuggestedTeams).Select(team => team.name));
    }

    [Fact]
    public void Stats_are_set_raised_and_ranked()
    {
        using var game = NewGame().SignIn();
        var team = game.Found();

        game.Do(() => team.UpdateStatAsync("walls", StatOp.Set, 40));
        game.Do(() => team.UpdateStatAsync("walls", StatOp.Set, 10));
        game.Do(() => team.IncrementStatAsync(5, "walls"));
        game.Do(() => Social.Instance.GetPlayer().UpdateStatAsync("walls", StatOp.Incr, 3));

        team = game.Do(() => TeamManager.GetTeam(team.id));
        Assert.Equal((15, 3), (team.GetStatValue("walls"), team.members[0].GetStatValue("walls")));
        Assert.Equal(team.id, Assert.Single(game.Do(() => TeamManager.GetTeamTopStat("walls"))).Team?.TeamId);
        Assert.Equal(3, Assert.Single(game.Do(() => TeamManager.GetPlayerTopStat("walls"))).Player?.GetStatValue("walls"));
    }

    [Fact]
    public void A_coop_reward_is_claimed_once_its_goal_is_reached_also_after_the_run()
    {
        using var game = NewGame().SignIn();
        game.Found();
        game.Do(() => TeamManager.IncrementTeamCoopEvent(1, 150));
        game.Service.Clock.UtcNow += TimeSpan.FromDays(3);
        var last = game.Do(() => TeamManager.CheckTeamCoopEventRewards(1))!;
        void Claim(int reward) => game.Do(() => TeamManager.SetTeamCoopEventClaimed(1, reward, last.ScheduleId));

        Claim(1);

        Assert.Equal("Failed to claim team Coop Eventreward", Assert.Throws<TeamOperationException>(() => Claim(1)).Message);
        Assert.Throws<TeamOperationException>(() => Claim(2));
        Assert.Equal((150, 150), (last.TotalScore, Assert.Single(last.Members!).Score));
        Assert.Equal(
            [true, false], game.Do(() => TeamManager.GetTeamCoopEvent(1, offset: 1))!.Rewards!.Select(reward => reward.Claimed));
        Assert.Equal(0, game.Do(() => TeamManager.GetTeamCoopEvent(1))!.TotalScore);
    }

    [Fact]
    public void A_war_takes_scores_for_its_running_phase_and_ends_with_an_outcome()
    {
        using var game = NewGame().SignIn();
        game.Found();
        WarState State() => game.Do(() => TeamManager.GetWarState("showdown"))!;
        game.Service.Clock.UtcNow = State().StartDateUtc.AddHours(25);

        game.Do(() => TeamManager.AddWarScore("showdown", 70, phase: 2));
        Assert.Throws<TeamOperationException>(() => game.Do(() => TeamManager.AddWarScore("showdown", 5, phase: 1)));

        Assert.False(State().IsFinished);
        Assert.Equal([0, 70, 0], State().Phases!.Select(phase => phase.Mine!.PhaseScore));
        Assert.Equal(70, Assert.Single(game.Do(() => TeamManager.GetWarPhaseRanking("showdown", 2))!.Board!).Score);
        Assert.False(game.Requests("/team_war/phase_ranking")[0].Data.AsObject().ContainsKey("team_id"));
        Assert.Empty(game.Do(() => TeamManager.GetWarRanking("showdown", State().EnemyTeamId))!.Board!);
        game.Service.Clock.UtcNow = State().EndDateUtc.AddSeconds(1);
        Assert.Equal((true, "win"), (State().IsFinished, State().Outcome));
    }
}
