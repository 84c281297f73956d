namespace TrigLoom.Service;

/// <summary>
/// What the social endpoints share: the stores, the caller's profile, and the records that several of them answer with.
/// </summary>
internal sealed class Community(Backend backend, Users users, Routes routes)
{
    public const int ServerId = 1;

    private const string Api = "/proxy/api/v1";
    private const string HomeCountry = "US";

    public Players Players { get; } = new(backend.Database);

    public Teams Teams { get; } = new(backend.Database);

    public Tallies Tallies { get; } = new(backend.Database);

    public SocialWorld World => backend.Section<SocialWorld>("social");

    public long Now => backend.Clock.UnixSeconds;

    public void Post(string path, Func<Profile, Call, object> handler) =>
        routes.PostBare(Api + path, call => handler(Admit(call), call));

    public void Post<TRequest>(string path, Func<Profile, TRequest, object> handler) =>
        Post(path, (me, call) => handler(me, call.Read<TRequest>()));

    public Seat MembershipOf(Profile player, Role atLeast = Role.Member)
    {
        var seat = Teams.MembershipOf(player.SocialId) ?? throw SocialRefusals.NotInTeam;
        return seat.Role >= atLeast ? seat : throw SocialRefusals.NotAllowed;
    }

    /// <summary>A sheet's ranking without the players who are gone.</summary>
    public IEnumerable<(Profile Player, long Value)> Standings(string sheet) =>
        from tally in Tallies.Ranking(sheet)
        let player = Players.Find(tally.Owner)
        where player != null
        select (player, tally.Value);

    public (string Sheet, int Run) StatSheet(string dimension, string statId, SocialWorld.StatKind kind, int runsBack = 0)
    {
        var run = kind.Schedule.RunAt(Now) - runsBack;
        return ($"stat/{dimension}/{statId}/{run}", run);
    }

    public object PlayerRecord(Profile player) => new
    {
        player.PlayerName,
        player.Country,
        player.SocialId,
        player.ProfilePicture,
        player.Content,
        player.Status,
        player.Badge,
        player.Level,
        ServerId,
        Team = Teams.MembershipOf(player.SocialId) is { } seat ? TeamRecord(seat.TeamId) : null,
        Stats = StatsOf(player.SocialId),
    };

    public object InfoRecord(Profile player) => new
    {
        player.PlayerName,
        player.ProfilePicture,
        player.Status,
        player.Badge,
        player.Country,
        player.Level,
        IsOnline = backend.Chat.IsOnline(player.SocialId),
        player.LastSeen,
    };

    public object BoardRecord(Profile player, long score) => new
    {
        player.PlayerName,
        player.Country,
        player.SocialId,
        player.ProfilePicture,
        player.Status,
        player.Badge,
        Score = int.CreateSaturating(score),
        ServerId,
        TeamInfo = Teams.MembershipOf(player.SocialId) is { } seat
            ? new { seat.TeamId, TeamName = Teams.All()[seat.TeamId].Name }
            : null,
    };

    public object MemberRecord(Seat seat) => new
    {
        seat.TeamId,
        seat.SocialId,
        seat.Role,
        seat.Helps,
        PlayerInfo = InfoRecord(Players.Find(seat.SocialId)!),
        Stats = StatsOf(seat.SocialId),
    };

    public object TeamRecord(string teamId)
    {
        var settings = Teams.All().Find(teamId, "team");
        var members = Teams.MembersOf(teamId);
        return new
        {
            TeamId = teamId,
            settings.Name,
            settings.Description,
            settings.Badge,
            settings.Capacity,
            settings.RequiredLevel,
            settings.TeamType,
            ServerId,
            Size = members.Count,
            OnlineCount = members.Count(seat => backend.Chat.IsOnline(seat.SocialId)),
            Country = Players.Find(members.FirstOrDefault()?.SocialId)?.Country,
            TeamMembers = Teams.SeatsIn(teamId).ConvertAll(MemberRecord),
            TeamStat = new
            {
                PreviousStats = ObjectivesOf(teamId, runsBack: 1),
                CurrentStats = ObjectivesOf(teamId, runsBack: 0),
            },
        };
    }

    private IEnumerable<object> StatsOf(string socialId) =>
        from stat in World.Stats
        let current = StatSheet("player", stat.Key, stat.Value)
        select new
        {
            stat.Value.Name,
            StatMetaId = stat.Key,
            ScheduleId = current.Run,
            Value = Tallies.Of(current.Sheet, socialId) ?? 0,
        };

    private IEnumerable<object> ObjectivesOf(string teamId, int runsBack) =>
        from stat in World.Stats
        let period = StatSheet("team", stat.Key, stat.Value, runsBack)
        where period.Run > 0
        select new
        {
            Id = stat.Key,
            stat.Value.Name,
            stat.Value.Description,
            stat.Value.Goal,
            Value = Tallies.Of(period.Sheet, teamId) ?? 0,
            EndDate = stat.Value.Schedule.EndOf(period.Run),
        };

    private Profile Admit(Call call)
    {
        if (call.UserId.Length == 0) throw Refusal.BadRequest("Missing user id");
        if (Players.IsEmpty) Populate(World);

        var userId = users.Admit(call);
        return Players.Save((Players.OfUser(userId) ?? Players.Create(userId, HomeCountry)) with { LastSeen = Now });
    }

    private void Populate(SocialWorld world)
    {
        foreach (var sample in world.Players)
        {
            var player = Players.Save(
                Players.Create(null, sample.Country) with { PlayerName = sample.Name, Level = sample.Level });
            foreach (var (id, _) in world.Leaderboards.Where(board => board.Value.RunSeconds == 0))
                Tallies.Set(LeaderboardEndpoints.Sheet(id, run: 1), player.SocialId, sample.Score);
        }

        foreach (var sample in world.Teams)
        {
            var teamId = Teams.Create(sample.Settings);
            foreach (var member in sample.Members)
                Teams.Put(new Seat(teamId, member, member == sample.Members[0] ? Role.Leader : Role.Member));
        }
    }
}
