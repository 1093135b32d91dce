using Microsoft.Data.Sqlite;

namespace Pellora.LocalServices;

/// <summary>The services' one SQLite file. Statements take their arguments as ?1, ?2 and so on.</summary>
public sealed class Store(string path) : IDisposable
{
    public const string FileName = "local-services.db";

    private const string Settings = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        """;

    // One commit makes a new file's tables: each of its own would wait for the disk.
    private const string Schema = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS counter (id INTEGER PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS records (
            kind TEXT NOT NULL, id TEXT NOT NULL, owner TEXT, due INTEGER, json TEXT NOT NULL, PRIMARY KEY (kind, id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS records_by_owner ON records (owner, kind) WHERE owner IS NOT NULL;
        CREATE INDEX IF NOT EXISTS records_by_due ON records (kind, due) WHERE due IS NOT NULL;
        CREATE TABLE IF NOT EXISTS leaves (
            instance INTEGER NOT NULL, path TEXT NOT NULL, field TEXT, value NOT NULL, PRIMARY KEY (instance, path)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS leaves_by_field ON leaves (instance, field, value) WHERE field IS NOT NULL;
        COMMIT;
        """;

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    // Every statement runs on the main thread, so a file held by another program is waited for one second at most.
    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
    private readonly string _folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
    private readonly Dictionary<string, SqliteCommand> _commands = [];
    private readonly List<Action> _afterCommit = [];

    // Another program's commits write the file or its log, so a frame in which neither was written need not ask the file.
    private readonly FolderWatch _writes = new(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", Path.GetFileName(path));
    private int _depth;
    private int _savepoints;
    private long _opens;
    private long _generationFrame = -1;
    private (long Opens, long Outside) _generation;

    /// <summary>Why the file cannot be used. Once this is set the file is left alone, and every statement fails with it.</summary>
    public IOException? Failure { get; private set; }

    /// <summary>
    /// Why the file takes no changes for now: another program holds it, or the disk is full. Until another program lets go,
    /// statements fail at once; a full disk is tried again with each change, and this is null again once one goes in.
    /// </summary>
    public StoreUnavailableException? Unavailable { get; private set; }

    /// <summary>Where a damaged file was moved on opening, so that the services could start afresh.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Counts the commits that were followed by an action, as every change of a realtime database is.</summary>
    internal long Version { get; private set; }

    public void Transact(Action work) => Transact(static work =>
    {
        work();
        return true;
    }, work);

    /// <summary>Runs the work on the state as one unit, without a closure for the state.</summary>
    public void Transact<TState>(Action<TState> work, TState state) => Transact(static pair =>
    {
        pair.work(pair.state);
        return true;
    }, (work, state));

    /// <summary>Runs the work as one unit: if it throws, none of its changes stay. Transactions nest.</summary>
    public T Transact<T>(Func<T> work) => Transact(static work => work(), work);

    private T Transact<TState, T>(Func<TState, T> work, TState state)
    {
        if (_depth == 0)
            TryResume();
        var (outer, actions) = (_depth++, _afterCommit.Count);
        var changes = outer == 0 && _connection.Handle is { } handle ? SQLitePCL.raw.sqlite3_total_changes(handle) : 0;
        T result;
        try
        {
            result = work(state);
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
            if (exception is SqliteException refused && IsRefusal(refused))
                throw Unavailable = Refused(refused);
            throw;
        }
        finally
        {
            _depth = outer;
            _savepoints = Math.Min(_savepoints, outer);
        }

        if (outer == 0 && Unavailable is { IsHeld: false } && SQLitePCL.raw.sqlite3_total_changes(_connection.Handle) > changes)
            Unavailable = null;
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

    /// <summary>How many statements have read or written the data, to tell what a piece of work costs.</summary>
    internal long Statements { get; private set; }

    /// <summary>
    /// Stays the same for as long as every change to the file came through this store: it moves when another program has
    /// written to the file, or when the file was opened anew. Another program's writes are looked for at most once a frame, and
    /// only after the file or its log were written, since each look takes the file's read lock.
    /// </summary>
    internal (long Opens, long Outside) Generation
    {
        get
        {
            if (_generation.Opens != _opens || (_generationFrame != App.Clock.FrameCount && _writes.HasChanged()))
            {
                _generation = (_opens, Failure is null && _connection.State == System.Data.ConnectionState.Open
                    ? (long)Command("PRAGMA data_version", []).ExecuteScalar()!
                    : -1);
            }
            _generationFrame = App.Clock.FrameCount;
            return _generation;
        }
    }

    /// <summary>The next of a sequence that never repeats.</summary>
    public long NextNumber() =>
        Query("INSERT INTO counter VALUES (0, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value", row => row.GetInt64(0))[0];

    public void Dispose()
    {
        foreach (var command in _commands.Values)
            command.Dispose();
        _connection.Dispose();
        _writes.Dispose();
    }

    /// <summary>Finds out whether another program still holds the file, without waiting for it.</summary>
    public bool TryResume()
    {
        if (Unavailable is not { IsHeld: true } || _depth > 0 || _connection.Handle is null)
            return Unavailable is not { IsHeld: true };
        if (SQLitePCL.raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE") != 0)
            return false;
        SQLitePCL.raw.sqlite3_exec(_connection.Handle, "ROLLBACK");
        Unavailable = null;
        return true;
    }

    /// <summary>
    /// A file that cannot be read is set aside, with its log of changes, and a new one is started in its place. False when the
    /// file cannot be used, or while another program holds it.
    /// </summary>
    internal bool TryOpen()
    {
        Unavailable = null;
        try
        {
            Directory.CreateDirectory(_folder);
            if (File.Exists(path) && IsEmpty(path) && IsEmpty(path + "-wal"))
                SetAside();
            try
            {
                Open();
            }
            catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
            {
                SetAside();
                Open();
            }
        }
        catch (SqliteException exception) when (IsRefusal(exception))
        {
            Unavailable = Refused(exception);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Fail(exception);
        }
        return Failure is null && Unavailable is null;
    }

    // A file of no bytes holds no database, though SQLite would take it for a new one, unless the log beside it holds the changes.
    private static bool IsEmpty(string file) => new FileInfo(file) is { Exists: false } or { Length: 0 };

    // A file whose header is sound opens without complaint, so its pages are checked, before anything is written: damage found
    // later could not be set aside.
    private void Open()
    {
        if (_connection.State != System.Data.ConnectionState.Open)
            _connection.Open();
        _opens++;
        if (Command("PRAGMA quick_check(1)", []).ExecuteScalar() is not "ok")
            throw new SqliteException("The database fails its check.", SqliteCorrupt);
        Command(Settings, []).ExecuteNonQuery();
        try
        {
            Command(Schema, []).ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The caller tells why, and the file is left outside a transaction, to be tried again or set aside.
            if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                SQLitePCL.raw.sqlite3_exec(_connection.Handle, "ROLLBACK");
            throw;
        }
    }

    private void SetAside()
    {
        _connection.Close();
        foreach (var command in _commands.Values)
            command.Dispose();
        _commands.Clear();
        SetAsidePath = AtomicFile.SetAside(path);
        foreach (var companion in new[] { "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + companion, SetAsidePath + companion);
    }

    // SQLite names a full disk when the database itself cannot grow, but not always when its other files cannot.
    private bool IsRefusal(SqliteException exception) => exception.SqliteErrorCode is SqliteBusy or SqliteLocked or SqliteFull
        || (exception.SqliteErrorCode == SqliteIoError && HasNoRoom());

    private bool HasNoRoom()
    {
        try
        {
            return new DriveInfo(_folder).AvailableFreeSpace < 1 << 20;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private StoreUnavailableException Refused(SqliteException cause) => cause.SqliteErrorCode is not (SqliteBusy or SqliteLocked)
        ? new($"The disk that holds {_folder} is full, so the game cannot save. Nothing has been lost: free some space and it goes on.",
            isHeld: false, cause)
        : new($"Another program is using the game's data in {_folder}. The game waits, and goes on once that program lets go.",
            isHeld: true, cause);

    // Damage found during play is set aside at the next start, which checks the file before anything else touches it.
    private IOException Fail(Exception cause) => Failure ??= new IOException(
        (cause is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase }
            ? $"The saved data in {path} turned out to be damaged, and nothing more is written to it. Close the game: at its next start "
                + "the file is kept under a dated name beside it, and the game starts with new data. "
            : $"The saved data in {path} cannot be read, and has been left as it is. Restore it from a backup, or move it away to start afresh. ")
        + $"({cause.Message})", cause);

    // A single statement is atomic, so within a transaction it needs no savepoint of its own.
    private T InTransaction<T>(Func<T> statement) => _depth > 0 ? statement() : Transact(statement);

    // A transaction opens with its first statement, so one that finds nothing to do costs nothing.
    private SqliteCommand Enlisted(string sql, object?[] arguments)
    {
        if (Unavailable is { IsHeld: true } held)
            throw held;
        for (; _savepoints < _depth; _savepoints++)
            Command("SAVEPOINT work", []).ExecuteNonQuery();
        Statements++;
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
