using System.Collections.Immutable;

namespace Pellora.Platform;

public enum FilterOperator { In, Less, GreaterOrEqual }

/// <summary>A condition on one field; a dotted name such as "prize.gameId" reaches into nested maps.</summary>
public sealed record DocumentFilter(string Field, FilterOperator Operator, IReadOnlyList<object> Values);

/// <summary>Which documents of a collection to read. Without an order they come by id.</summary>
public sealed record DocumentQuery(string Collection)
{
    public ImmutableList<DocumentFilter> Filters { get; private init; } = [];

    public string? DescendingBy { get; private init; }

    public int? Limit { get; init; }

    /// <summary>The ordering field's value in the last document of the page before.</summary>
    public object? StartAfter { get; init; }

    public DocumentQuery WhereEqual(string field, object value) => WhereIn(field, value);

    public DocumentQuery WhereIn(string field, params IReadOnlyList<object> values) => Where(new(field, FilterOperator.In, values));

    public DocumentQuery WhereBefore(string field, Timestamp time) => Where(new(field, FilterOperator.Less, [time]));

    public DocumentQuery WhereNotBefore(string field, Timestamp time) => Where(new(field, FilterOperator.GreaterOrEqual, [time]));

    public DocumentQuery OrderByDescending(string field) => this with { DescendingBy = field };

    private DocumentQuery Where(DocumentFilter filter) => this with { Filters = Filters.Add(filter) };
}
