namespace Zarvo.Kelvo.UI;

/// <summary>Binds a stream of lists to any container: a column, a row or a grid.</summary>
public static class CellBindings
{
    /// <summary><c>_list.BindCells(controller.Rows, () => new PrizeCell())</c></summary>
    public static CellCache<TCell> BindCells<TItem, TCell>(this Node container, IObservable<IEnumerable<TItem>> items, Func<TCell> create)
        where TCell : Node, IView<TItem> => container.BindCells(items, create, (cell, item) => cell.Setup(item));

    public static CellCache<TCell> BindCells<TItem, TCell>(
        this Node container, IObservable<IEnumerable<TItem>> items, Func<TCell> create, Action<TCell, TItem> setup) where TCell : Node
    {
        // Kept with the container, so that a list inside a reused cell finds its cells again.
        var cache = container.GetOrAddComponent<Holder<TCell>>().Cache ??= new CellCache<TCell>(container, create);
        container.Bind(items, list => cache.Show(list, setup));
        return cache;
    }

    /// <summary>Shows one view while the stream has a controller for it, and hides the container while it has none.</summary>
    public static void BindOptional<TItem, TCell>(this Node container, IObservable<TItem?> item, Func<TCell> create)
        where TItem : class where TCell : Node, IView<TItem>
    {
        container.BindActive(item.Map(value => value is not null));
        container.BindCells(item.Map(value => value is null ? [] : new[] { value }), create);
    }

    private sealed class Holder<TCell> : Component where TCell : Node
    {
        public CellCache<TCell>? Cache { get; set; }
    }
}
