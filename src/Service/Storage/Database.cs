using System.Data;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace TrigLoom.Service;

/// <summary>The service's one SQLite connection. Statements are interpolated strings whose values become parameters.</summary>
internal sealed class Database(string? file) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] Journals = ["-wal", "-shm"];

    private readonly Lock _gate = new();
    private readonly Lazy<SqliteConnection> _connection = new(() => Open(file));
    private readonly List<Action> _afterCommit = [];

    /// <summary>Makes tables that are missing.</summary>
    public void Define(string schema) => InTransaction(() => Execute(FormattableStringFactory.Create(schema)));

    /// <summary>Runs <paramref name="work"/> while no other runs, and keeps its changes only if it does not throw.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            _afterCommit.Clear();
            using var transaction = _connection.Value.BeginTransaction();
            var result = work();
            transaction.Commit();
            foreach (var action in _afterCommit) action();
            return result;
        }
    }

    /// <inheritdoc cref="InTransaction{T}"/>
    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    /// <summary>Holds back news of a change until it is sure to stay.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<IDataRecord, T> read)
    {
        using var command = Command(sql);
        using var rows = command.ExecuteReader();
        var results = new List<T>();
        while (rows.Read()) results.Add(read(rows));
        return results;
    }

    public List<string> Texts(FormattableString sql) => Query(sql, row => row.GetString(0));

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(FormattableString sql) => Query(sql, row => row.IsDBNull(0) ? 0 : row.GetInt64(0)).FirstOrDefault();

    /// <summary>Deletes all but the rows written last. <paramref name="table"/> is never outside input.</summary>
    public void KeepNewest(string table, int rows) =>
        Execute(FormattableStringFactory.Create(
            $"DELETE FROM {table} WHERE rowid <= (SELECT rowid FROM {table} ORDER BY rowid DESC LIMIT 1 OFFSET {{0}})", rows));

    public void Dispose()
    {
        lock (_gate)
        {
            if (_connection.IsValueCreated) _connection.Value.Dispose();
        }
    }

    /// <summary>A file that is not a whole database is set aside, with its journal, and the service starts afresh.</summary>
    private static SqliteConnection Open(string? file)
    {
        try
        {
            return Connect(file);
        }
        catch (SqliteException damage) when (file is not null && damage.SqliteErrorCode is NotADatabase or Corrupt)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            foreach (var journal in Journals) if (File.Exists(file + journal)) File.Move(file + journal, aside + journal);
            File.Move(file, aside);
            Console.Error.WriteLine($"The database {file} is damaged ({damage.Message}), is kept as {aside} and starts afresh.");
            return Connect(file);
        }
    }

    private static SqliteConnection Connect(string? file)
    {
        if (file is not null) CreateOwnerOnly(file);
        var settings = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", connection);
            command.ExecuteNonQuery();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (check.ExecuteScalar() is not "ok") throw new SqliteException("It fails its check.", Corrupt);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// It holds checkout codes, chat and cloud saves, so a new one is its owner's alone; SQLite gives its journals the mode of the
    /// database. An empty file is an empty database.
    /// </summary>
    private static void CreateOwnerOnly(string file)
    {
        if (OperatingSystem.IsWindows() || File.Exists(file)) return;

        var creation = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        new FileStream(file, creation).Dispose();
    }

    private SqliteCommand Command(FormattableString sql)
    {
        var command = _connection.Value.CreateCommand();
        foreach (var value in sql.GetArguments())
            command.Parameters.AddWithValue($"$p{command.Parameters.Count}", value ?? DBNull.Value);
        command.CommandText = string.Format(
            sql.Format, [.. command.Parameters.Cast<SqliteParameter>().Select(p => p.ParameterName)]);
        return command;
    }
}
