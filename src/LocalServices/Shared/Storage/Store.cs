using Microsoft.Data.Sqlite;

namespace Pellora.LocalServices;

/// <summary>The services' one SQLite file. Statements take their arguments as ?1, ?2 and so on.</summary>
public sealed class Store(string path) : IDisposable
{
    public const string FileName = "local-services.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS counter (id INTEGER PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS records (
            kind TEXT NOT NULL, id TEXT NOT NULL, owner TEXT, due INTEGER, json TEXT NOT NULL, PRIMARY KEY (kind, id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS records_by_owner ON records (owner, kind) WHERE owner IS NOT NULL;
        CREATE INDEX IF NOT EXISTS records_by_due ON records (kind, due) WHERE due IS NOT NULL;
        CREATE TABLE IF NOT EXISTS leaves (
            instance INTEGER NOT NULL, path TEXT NOT NULL, field TEXT, value NOT NULL, PRIMARY KEY (instance, path)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS leaves_by_field ON leaves (instance, field, value) WHERE field IS NOT NULL;
        """;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    private readonly Dictionary<string, SqliteCommand> _commands = [];
    private readonly List<Action> _afterCommit = [];
    private int _depth;
    private int _savepoints;

    /// <summary>Why the file cannot be used. Once this is set the file is left alone, and every statement fails with it.</summary>
    public IOException? Failure { get; private set; }

    /// <summary>Counts the commits that were followed by an action, as every change of a realtime database is.</summary>
    internal long Version { get; private set; }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs the work as one unit: if it throws, none of its changes stay. Transactions nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        var (outer, actions) = (_depth++, _afterCommit.Count);
        T result;
        try
        {
            result = work();
            if (_savepoints > outer)
                Command("RELEASE work", []).ExecuteNonQuery();
        }
        catch (Exception exception)
        {
            _afterCommit.RemoveRange(actions, _afterCommit.Count - actions);
            if (exception is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } damage)
                throw Fail(damage);
            if (_savepoints > outer && Failure is null)
                RollBack();
            throw;
        }
        finally
        {
            _depth = outer;
            _savepoints = Math.Min(_savepoints, outer);
        }

        if (outer == 0 && _afterCommit.Count > 0)
        {
            Version++;
            var committed = _afterCommit.ToArray();
            _afterCommit.Clear();
            Array.ForEach(committed, App.Current.Guard);
        }
        return result;
    }

    /// <summary>Runs the action once the outermost transaction has committed, and never if it is undone.</summary>
    public void AfterCommit(Action action) => Transact(() => _afterCommit.Add(action));

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Execute(string sql, params object?[] arguments) => InTransaction(() => Enlisted(sql, arguments).ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] arguments) => InTransaction(() =>
    {
        using var reader = Enlisted(sql, arguments).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    });

    /// <summary>The next of a sequence that never repeats.</summary>
    public long NextNumber() =>
        Query("INSERT INTO counter VALUES (0, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value", row => row.GetInt64(0))[0];

    public void Dispose()
    {
        foreach (var command in _commands.Values)
            command.Dispose();
        _connection.Dispose();
    }

    internal bool TryOpen()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            _connection.Open();
            Command(Schema, []).ExecuteNonQuery();
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Fail(exception);
        }
        return Failure is null;
    }

    private IOException Fail(Exception cause) => Failure ??= new IOException(
        $"The saved data in {path} cannot be read, and has been left as it is. Restore it from a backup, or move it away to start afresh. "
        + $"({cause.Message})", cause);

    // A single statement is atomic, so within a transaction it needs no savepoint of its own.
    private T InTransaction<T>(Func<T> statement) => _depth > 0 ? statement() : Transact(statement);

    // A transaction opens with its first statement, so one that finds nothing to do costs nothing.
    private SqliteCommand Enlisted(string sql, object?[] arguments)
    {
        for (; _savepoints < _depth; _savepoints++)
            Command("SAVEPOINT work", []).ExecuteNonQuery();
        return Command(sql, arguments);
    }

    private void RollBack()
    {
        // After some errors, a full disk among them, SQLite has already undone the whole transaction.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Command("ROLLBACK TO work; RELEASE work", []).ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, object?[] arguments)
    {
        if (Failure is not null)
            throw Failure;
        if (!_commands.TryGetValue(sql, out var command))
            _commands[sql] = command = new SqliteCommand(sql, _connection);
        command.Parameters.Clear();
        for (var index = 0; index < arguments.Length; index++)
            command.Parameters.AddWithValue($"?{index + 1}", arguments[index] ?? DBNull.Value);
        return command;
    }
}
