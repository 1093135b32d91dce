namespace Zarvo.Kelvo.Core;

/// <summary>Walks an ordered query page by page. It asks for one document too many, to learn whether there are more.</summary>
public sealed class DocumentPager(string orderField, int pageSize)
{
    private object? _cursor;

    public bool HasMore { get; private set; }

    public DocumentQuery NextPage(DocumentQuery query) =>
        query.OrderByDescending(orderField) with { Limit = pageSize + 1, StartAfter = _cursor };

    /// <summary>Takes the page out of the answer to <see cref="NextPage"/> and moves on.</summary>
    public List<Document> Take(IReadOnlyList<Document> result)
    {
        var page = result.Take(pageSize).ToList();
        _cursor = page.LastOrDefault()?.Fields.GetValueOrDefault(orderField) ?? _cursor;
        HasMore = result.Count > pageSize;
        return page;
    }
}
