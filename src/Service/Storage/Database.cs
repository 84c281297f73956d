using System.Data;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace TrigLoom.Service;

/// <summary>The service's one SQLite connection. Statements are interpolated strings whose values become parameters.</summary>
internal sealed class Database(string? file) : IDisposable
{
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

    private static SqliteConnection Open(string? file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", connection);
        command.ExecuteNonQuery();
        return connection;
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
