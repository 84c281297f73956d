namespace TrigLoom.Service;

internal sealed record Profile(
    string SocialId, string PlayerName, string Country, long Level = 0, string ProfilePicture = "", string Content = "",
    int Status = 0, int Badge = 0, long LastSeen = 0);

/// <summary>The social profiles: one for each user who has called, and the scenario's samples.</summary>
internal sealed class Players
{
    private readonly Database _db;

    public Players(Database db)
    {
        _db = db;
        db.Define("""
            CREATE TABLE IF NOT EXISTS players (
                id INTEGER PRIMARY KEY AUTOINCREMENT, user_id TEXT UNIQUE REFERENCES users ON DELETE CASCADE, profile TEXT)
            """);
    }

    public bool IsEmpty => _db.Number($"SELECT count(*) FROM players") == 0;

    public Profile? Find(string? socialId) => One($"SELECT profile FROM players WHERE id = {socialId}");

    public Profile? OfUser(string userId) => One($"SELECT profile FROM players WHERE user_id = {userId}");

    public Profile Create(string? userId, string country)
    {
        var id = _db.Number($"INSERT INTO players (user_id) VALUES ({userId}) RETURNING id");
        return Save(new Profile($"{id}", $"Player {id}", country));
    }

    public Profile Save(Profile profile)
    {
        _db.Execute($"UPDATE players SET profile = {Wire.Write(profile)} WHERE id = {profile.SocialId}");
        return profile;
    }

    private Profile? One(FormattableString sql) => _db.Texts(sql).Select(Wire.Read<Profile>).FirstOrDefault();
}
