namespace Zarvo.Kelvo.UI;

/// <summary>Shows a list as cells of a container. Cells are reused, and those left over are hidden, not destroyed.</summary>
public sealed class CellCache<TCell>(Node container, Func<TCell> create) where TCell : Node
{
    private readonly List<TCell> _cells = [];

    public IReadOnlyList<TCell> Cells => _cells;

    /// <summary>A cell loses its earlier bindings before it is set up again.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> setup)
    {
        _cells.ForEach(cell => cell.Unbind());
        var count = 0;
        foreach (var item in items)
        {
            if (count == _cells.Count)
                _cells.Add(container.Add(create()));
            var cell = _cells[count++];
            cell.Active = true;
            setup(cell, item);
        }
        foreach (var surplus in _cells.Skip(count))
            surplus.Active = false;
    }
}
