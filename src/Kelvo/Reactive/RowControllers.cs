namespace Zarvo.Kelvo.Reactive;

/// <summary>A list with one controller per item id: a row that stays keeps its controller, and one that leaves is disposed.</summary>
public sealed class RowControllers<TData, TRow>(Func<TData, string> idOf, Func<TData, TRow> create, Action<TRow, TData> update)
    : IReadableData<IReadOnlyList<TRow>>, IDisposable where TRow : class
{
    private readonly Variable<IReadOnlyList<TRow>> _rows = new([]);
    private Dictionary<string, TRow> _byId = [];

    public IReadOnlyList<TRow> Value => _rows.Value;

    public Subscription Subscribe(ChangedCallback<IReadOnlyList<TRow>> callback) => _rows.Subscribe(callback);

    public void Show(IEnumerable<TData> items)
    {
        var rows = new List<TRow>();
        var byId = new Dictionary<string, TRow>();
        foreach (var item in items.DistinctBy(idOf))
        {
            if (_byId.Remove(idOf(item), out var row))
                update(row, item);
            rows.Add(byId[idOf(item)] = row ?? create(item));
        }

        Dispose();
        _byId = byId;
        _rows.Value = rows;
    }

    public void Dispose()
    {
        foreach (var row in _byId.Values)
            (row as IDisposable)?.Dispose();
        _byId.Clear();
    }
}
