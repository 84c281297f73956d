namespace TrigLoom.Service;

internal enum Role
{
    Requested,
    Member,
    Coleader,
    Leader,
}

/// <summary>A capacity of 0 is one not given.</summary>
internal sealed record TeamSettings(
    string? Name = null, string? Description = null, int Badge = 0, int Capacity = 0, int RequiredLevel = 0, int TeamType = 0);

internal sealed record Seat(string TeamId, string SocialId, Role Role, int Helps = 0);

/// <summary>The teams, and who sits in them or has asked to.</summary>
internal sealed class Teams
{
    public const int DefaultCapacity = 50;

    private const int MaxTeams = 500;

    private readonly Database _db;

    public Teams(Database db)
    {
        _db = db;
        db.Define("""
            CREATE TABLE IF NOT EXISTS teams (id INTEGER PRIMARY KEY AUTOINCREMENT, settings TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS seats (
                team_id INTEGER REFERENCES teams ON DELETE CASCADE, player_id INTEGER REFERENCES players ON DELETE CASCADE,
                role INTEGER NOT NULL, helps INTEGER NOT NULL, PRIMARY KEY (team_id, player_id));
            """);
    }

    /// <summary>By id, oldest first.</summary>
    public Dictionary<string, TeamSettings> All() =>
        _db.Query(
            $"SELECT id, settings FROM teams ORDER BY id", row => (row.GetString(0), Wire.Read<TeamSettings>(row.GetString(1))))
            .ToDictionary();

    /// <summary>Highest role first, then by seniority. Requesters come last.</summary>
    public List<Seat> SeatsIn(string teamId) => Seats($"SELECT * FROM seats WHERE team_id = {teamId} ORDER BY role DESC, rowid");

    public List<Seat> MembersOf(string teamId) => SeatsIn(teamId).FindAll(seat => seat.Role != Role.Requested);

    public List<Seat> SeatsOf(string socialId) => Seats($"SELECT * FROM seats WHERE player_id = {socialId}");

    public Seat? MembershipOf(string socialId) => SeatsOf(socialId).Find(seat => seat.Role != Role.Requested);

    public string Create(TeamSettings settings)
    {
        var id = _db.Number($"INSERT INTO teams (settings) VALUES ({Wire.Write(settings)}) RETURNING id");
        _db.KeepNewest("teams", MaxTeams);
        return $"{id}";
    }

    public void Update(string teamId, TeamSettings settings) =>
        _db.Execute($"UPDATE teams SET settings = {Wire.Write(settings)} WHERE id = {teamId}");

    public void Delete(string teamId) => _db.Execute($"DELETE FROM teams WHERE id = {teamId}");

    /// <summary>Becoming a member withdraws the player's requests to other teams.</summary>
    public void Put(Seat seat)
    {
        if (seat.Role != Role.Requested)
            _db.Execute($"DELETE FROM seats WHERE player_id = {seat.SocialId} AND team_id != {seat.TeamId}");
        _db.Execute($"""
            INSERT INTO seats VALUES ({seat.TeamId}, {seat.SocialId}, {(int)seat.Role}, {seat.Helps})
                ON CONFLICT DO UPDATE SET role = excluded.role, helps = excluded.helps
            """);
    }

    public void Remove(Seat seat) =>
        _db.Execute($"DELETE FROM seats WHERE team_id = {seat.TeamId} AND player_id = {seat.SocialId}");

    private List<Seat> Seats(FormattableString sql) =>
        _db.Query(sql, row => new Seat(row.GetString(0), row.GetString(1), (Role)row.GetInt32(2), row.GetInt32(3)));
}
