namespace TrigLoom.Service;

/// <summary>The users and their answers to the consent questions. All that is stored for a user goes with that user.</summary>
internal sealed class Users
{
    public const int MaxUsers = 1000;

    private const int MaxIdLength = 64;

    private readonly Backend _backend;

    public Users(Backend backend)
    {
        _backend = backend;
        Db.Define("""
            CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, visit INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS users_by_visit ON users (visit);
            CREATE TABLE IF NOT EXISTS answers (
                user_id TEXT REFERENCES users ON DELETE CASCADE, scenario TEXT, question TEXT, accepted INTEGER NOT NULL,
                PRIMARY KEY (user_id, scenario, question));
            """);
    }

    private Database Db => _backend.Database;

    /// <summary>The caller's id, or a new one for a caller without. Those away the longest make room for a newcomer.</summary>
    public string Admit(Call call)
    {
        if (call.UserId.Length > MaxIdLength) throw Refusal.BadRequest("Malformed user id");

        var id = call.UserId.Length > 0 ? call.UserId : Guid.NewGuid().ToString();
        Db.Execute($"""
            INSERT INTO users VALUES ({id}, (SELECT ifnull(max(visit), 0) + 1 FROM users))
                ON CONFLICT DO UPDATE SET visit = excluded.visit;
            DELETE FROM users WHERE visit <= (SELECT visit FROM users ORDER BY visit DESC LIMIT 1 OFFSET {MaxUsers});
            """);
        return id;
    }

    // Answers are kept apart by scenario, so that a scenario shows its screens on a data folder that has seen others.
    public void Remember(string userId, string question, bool accepted) =>
        Db.Execute($"REPLACE INTO answers VALUES ({userId}, {_backend.Scenario.Name}, {question}, {accepted})");

    public Dictionary<string, bool> AnswersOf(string userId) =>
        Db.Query(
            $"SELECT question, accepted FROM answers WHERE user_id = {userId} AND scenario = {_backend.Scenario.Name} ORDER BY 1",
            row => (row.GetString(0), row.GetBoolean(1))).ToDictionary();
}
