namespace Pellora.LocalServices;

/// <summary>Records of one kind that only the servers see, stored as JSON by id.</summary>
public sealed class Table<T>(LocalCloud cloud, string kind) where T : class
{
    // The earliest due time is kept between looks: what this table changes can only bring it forward, or leave it too early,
    // which costs one look that finds nothing. What another program writes to the file is looked up afresh.
    private (long, long)? _generation;
    private long? _earliestDue;

    /// <summary>
    /// The earliest due time of the records, in Unix milliseconds, or the largest value when none is due at any time. It may
    /// come too early, never too late, and is read from the file only when another program may have written it.
    /// </summary>
    public long NextDue
    {
        get
        {
            var generation = cloud.Store.Generation;
            if (_generation != generation)
            {
                _earliestDue = cloud.Store.Query("SELECT min(due) FROM records INDEXED BY records_by_due WHERE kind = ?1 AND due IS NOT NULL",
                    row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0), kind)[0];
                _generation = generation;
            }
            return _earliestDue ?? long.MaxValue;
        }
    }

    public T? Find(string id) => Select("records WHERE kind = ?1 AND id = ?2", id).FirstOrDefault();

    public bool Contains(string id) => cloud.Store.Query("SELECT 1 FROM records WHERE kind = ?1 AND id = ?2", _ => 1, kind, id).Count > 0;

    /// <summary>Adds or replaces a record, together with its owner and due time.</summary>
    /// <param name="owner">The user with whose account the record is deleted.</param>
    /// <param name="dueAt">From when on, in Unix milliseconds, <see cref="Due"/> lists the record.</param>
    public void Put(string id, T record, string? owner = null, long? dueAt = null)
    {
        cloud.Store.Execute("REPLACE INTO records VALUES (?1, ?2, ?3, ?4, ?5)", kind, id, owner, dueAt, ServerJson.Serialize(record));
        if (dueAt is { } due && !(_earliestDue <= due))
            _earliestDue = due;
    }

    public bool Delete(string id) => cloud.Store.Execute("DELETE FROM records WHERE kind = ?1 AND id = ?2", kind, id) > 0;

    /// <summary>The records whose time has come, earliest first. Each stays due until it is put again or deleted.</summary>
    public List<T> Due()
    {
        if (NextDue > App.Clock.UnixMilliseconds)
            return [];
        // What is done with the due records moves the earliest due time on, so the next look reads it again.
        _generation = null;
        return Select("records INDEXED BY records_by_due WHERE kind = ?1 AND due <= ?2 ORDER BY due", App.Clock.UnixMilliseconds);
    }

    public List<T> OwnedBy(string owner) => Select("records INDEXED BY records_by_owner WHERE kind = ?1 AND owner = ?2 ORDER BY id", owner);

    public List<T> All() => StartingWith("");

    /// <summary>The records whose ids begin with the prefix, in the order of their ids.</summary>
    public List<T> StartingWith(string prefix) =>
        Select("records WHERE kind = ?1 AND id >= ?2 AND id < ?2 || char(1114111) ORDER BY id", prefix);

    private List<T> Select(string source, object argument) =>
        cloud.Store.Query("SELECT json FROM " + source, row => ServerJson.Parse<T>(row.GetString(0)), kind, argument);
}
