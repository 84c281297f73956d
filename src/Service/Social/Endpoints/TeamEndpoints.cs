namespace TrigLoom.Service;

/// <summary>Finding, founding, joining and running teams. Every change of membership is announced in the chat.</summary>
internal sealed class TeamEndpoints(Community community, ChatLog chat)
{
    private const int Open = 0;
    private const int ListLength = 20;

    private Teams Teams => community.Teams;

    public void Map()
    {
        community.Post<Query>("/team/suggest", (_, query) => ListTeams(team => team.RequiredLevel <= Math.Max(query.Level, 0)));
        community.Post<Query>("/team/search",
            (_, query) => ListTeams(team => team.Name!.Contains(query.Search, StringComparison.OrdinalIgnoreCase)));
        community.Post<TeamRequest>("/team/detail", (_, request) => community.TeamRecord(request.TeamId));
        community.Post<TeamSettings>("/team/create", Create);
        community.Post<TeamSettings>("/team/update", Update);
        community.Post<TeamRequest>("/team/join", Join);
        community.Post("/team/leave", (me, _) => Leave(me));
        community.Post(
            "/team/join_requests", (me, _) => Requests(Teams.SeatsIn(community.MembershipOf(me, Role.Coleader).TeamId)));
        community.Post("/team/player_join_requests", (me, _) => Requests(Teams.SeatsOf(me.SocialId)));
        PostUpon("/team/accept", Role.Coleader, [Role.Requested], Accept);
        PostUpon("/team/reject", Role.Coleader, [Role.Requested], Reject);
        PostUpon("/team/kick_member", Role.Coleader, [Role.Member, Role.Coleader], Kick);
        PostUpon("/team/promote_member", Role.Leader, [Role.Member, Role.Coleader], Promote);
        PostUpon("/team/demote_member", Role.Leader, [Role.Coleader], (me, target) => ChangeRole(me, target, Role.Member));
    }

    /// <summary>An act upon someone in the caller's team, who must stand below the caller.</summary>
    private void PostUpon(string path, Role needed, Role[] targets, Action<Profile, Seat> act) =>
        community.Post<TargetRequest>(path, (me, request) =>
        {
            var mine = community.MembershipOf(me, needed);
            var target = Teams.SeatsIn(mine.TeamId).Find(seat => seat.SocialId == request.TargetSocialId)
                ?? throw Refusal.NotFound("No such member");
            if (target.Role >= mine.Role || !targets.Contains(target.Role)) throw SocialRefusals.NotAllowed;

            act(me, target);
            return community.TeamRecord(mine.TeamId);
        });

    private List<object> ListTeams(Func<TeamSettings, bool> matches) =>
        [.. Teams.All().Where(team => matches(team.Value)).Take(ListLength).Select(team => community.TeamRecord(team.Key))];

    private List<object> Requests(List<Seat> seats) =>
        seats.FindAll(seat => seat.Role == Role.Requested).ConvertAll(community.MemberRecord);

    private object Create(Profile me, TeamSettings settings)
    {
        RequireNoTeam(me);
        var teamId = Teams.Create(Checked(settings, teamId: null, Teams.DefaultCapacity));
        Teams.Put(new Seat(teamId, me.SocialId, Role.Leader));
        return community.TeamRecord(teamId);
    }

    private object Update(Profile me, TeamSettings settings)
    {
        var teamId = community.MembershipOf(me, Role.Coleader).TeamId;
        Teams.Update(teamId, Checked(settings, teamId, Teams.All()[teamId].Capacity));
        return community.TeamRecord(teamId);
    }

    private TeamSettings Checked(TeamSettings settings, string? teamId, int usualCapacity)
    {
        if (string.IsNullOrWhiteSpace(settings.Name) || settings.Capacity < 0) throw Refusal.BadRequest("Malformed team");

        var otherNames = Teams.All().Where(team => team.Key != teamId).Select(team => team.Value.Name);
        if (otherNames.Contains(settings.Name, StringComparer.OrdinalIgnoreCase)) throw SocialRefusals.NameTaken;
        return settings.Capacity == 0 ? settings with { Capacity = usualCapacity } : settings;
    }

    private object Join(Profile me, TeamRequest request)
    {
        var team = Teams.All().Find(request.TeamId, "team");
        RequireNoTeam(me);
        if (me.Level < team.RequiredLevel) throw SocialRefusals.LevelTooLow;

        var seat = new Seat(request.TeamId, me.SocialId, Role.Requested);
        if (team.TeamType == Open)
        {
            Admit(null, seat);
        }
        else
        {
            Teams.Put(seat);
            chat.Announce(seat.TeamId, "join_request", me);
        }

        return community.TeamRecord(request.TeamId);
    }

    private object Leave(Profile me)
    {
        var seat = community.MembershipOf(me);
        Unseat(seat);
        chat.Announce(seat.TeamId, "member_left", me);

        var heir = Teams.MembersOf(seat.TeamId).FirstOrDefault();
        if (heir is { Role: < Role.Leader }) ChangeRole(me, heir, Role.Leader);
        var record = community.TeamRecord(seat.TeamId);
        if (heir is null) Teams.Delete(seat.TeamId);
        return record;
    }

    private void Accept(Profile me, Seat target)
    {
        Admit(me, target);
        chat.Notify(target.SocialId, "join_accept", me);
    }

    private void Admit(Profile? by, Seat seat)
    {
        if (Teams.MembersOf(seat.TeamId).Count >= Teams.All()[seat.TeamId].Capacity) throw SocialRefusals.TeamFull;

        Teams.Put(seat with { Role = Role.Member });
        chat.Announce(seat.TeamId, "join_accept", by, seat);
    }

    private void Reject(Profile me, Seat target)
    {
        Teams.Remove(target);
        chat.Announce(target.TeamId, "join_reject", me, target);
    }

    private void Kick(Profile me, Seat target)
    {
        Unseat(target);
        chat.Announce(target.TeamId, "kick", me, target);
        chat.Notify(target.SocialId, "kick", me);
    }

    /// <summary>A team has one leader: promoting a co-leader hands the team over.</summary>
    private void Promote(Profile me, Seat target)
    {
        if (target.Role == Role.Coleader) ChangeRole(me, community.MembershipOf(me), Role.Coleader);
        ChangeRole(me, target, target.Role + 1);
    }

    private void ChangeRole(Profile by, Seat seat, Role role)
    {
        Teams.Put(seat with { Role = role });
        chat.Announce(seat.TeamId, "member_role_updated", by, seat, role);
    }

    private void Unseat(Seat seat)
    {
        Teams.Remove(seat);
        chat.WithdrawHelpRequests(seat);
    }

    private void RequireNoTeam(Profile me)
    {
        if (Teams.MembershipOf(me.SocialId) != null) throw SocialRefusals.AlreadyInTeam;
    }

    private sealed record Query(long Level = 0, string Search = "");

    private sealed record TeamRequest(string TeamId);

    private sealed record TargetRequest(string TargetSocialId);
}
