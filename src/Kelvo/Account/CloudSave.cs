namespace Zarvo.Kelvo.Account;

/// <summary>The part of the account in which the game keeps its own settings and statistics.</summary>
public sealed class CloudSave
{
    private IDatabaseReference? _reference;

    public Action<IDataObject>? OnChanged { get; set; }

    public DataObject Snapshot { get; private set; } = new();

    /// <summary>Writes through to the database. Each snapshot replaces it, and there is none before the first.</summary>
    public IDataObject? SaveDataObject { get; private set; }

    public IDatabaseReference? Reference
    {
        get
        {
            if (_reference is null)
                TLog.Error("Tried to access non-assigned cloud save reference");
            return _reference;
        }
    }

    public void SetupDatabaseReference(IDatabaseReference reference) => _reference = reference;

    public void UpdateSnapshot(DataObject snapshot)
    {
        Snapshot = snapshot;
        SaveDataObject = Reference is { } reference ? new CloudObject(snapshot.RawDictionary, reference) : snapshot;
        OnChanged?.Invoke(SaveDataObject);
    }
}
