namespace TrigLoom.Service;

/// <summary>One number for each owner on each named sheet: scores, stats, and the times at which things were claimed.</summary>
internal sealed class Tallies
{
    private const int MaxTallies = 20_000;

    private readonly Database _db;

    public Tallies(Database db)
    {
        _db = db;
        db.Define(
            "CREATE TABLE IF NOT EXISTS tallies (sheet TEXT, owner TEXT, value INTEGER NOT NULL, PRIMARY KEY (sheet, owner))");
    }

    public long? Of(string sheet, string owner) =>
        _db.Query($"SELECT value FROM tallies WHERE sheet = {sheet} AND owner = {owner}",
            row => (long?)row.GetInt64(0)).FirstOrDefault();

    /// <summary>Highest first; of two equal values, the one reached earlier.</summary>
    public List<(string Owner, long Value)> Ranking(string sheet) =>
        _db.Query($"SELECT owner, value FROM tallies WHERE sheet = {sheet} ORDER BY value DESC, rowid",
            row => (row.GetString(0), row.GetInt64(1)));

    public long Total(string sheet) =>
        long.CreateSaturating(Ranking(sheet).Aggregate(Int128.Zero, (sum, tally) => sum + tally.Value));

    /// <summary>What follows the prefix in the names of the sheets on which the owner stands.</summary>
    public List<string> SheetsOf(string owner, string prefix) =>
        _db.Texts(
            $"SELECT substr(sheet, length({prefix}) + 1) FROM tallies WHERE owner = {owner} AND instr(sheet, {prefix}) = 1");

    public void Set(string sheet, string owner, long value)
    {
        _db.Execute($"REPLACE INTO tallies VALUES ({sheet}, {owner}, {value})");
        _db.KeepNewest("tallies", MaxTallies);
    }

    public void Add(string sheet, string owner, long amount) =>
        Set(sheet, owner, long.CreateSaturating((Int128)(Of(sheet, owner) ?? 0) + amount));

    public void Apply(string operation, string sheet, string owner, long value)
    {
        if (operation == "set") Set(sheet, owner, value);
        else if (operation == "incr") Add(sheet, owner, value);
        else throw Refusal.BadRequest("Unknown operation");
    }
}
