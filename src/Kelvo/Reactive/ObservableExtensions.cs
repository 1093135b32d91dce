namespace Zarvo.Kelvo.Reactive;

/// <summary>The stream operators. They are cold: every subscriber gets a chain and state of its own.</summary>
public static class ObservableExtensions
{
    public static IObservable<TOut> Map<TIn, TOut>(this IObservable<TIn> parent, Func<TIn, TOut> transform) =>
        new MappingObservable<TIn, TOut>(parent, transform);

    public static IObservable<bool> Not(this IObservable<bool> parent) => parent.Map(value => !value);

    public static IObservable<T> Filter<T>(this IObservable<T> parent, Func<T, bool> predicate) =>
        new FilteringObservable<T>(parent, predicate);

    public static IObservable<T> DistinctUntilChanged<T>(this IObservable<T> parent) => new DistinctObservable<T>(parent);

    /// <summary>Follows the stream that <paramref name="transform"/> picks for the parent's latest value.</summary>
    public static IObservable<TOut> FlatMapLatest<TIn, TOut>(this IObservable<TIn> parent, Func<TIn, IObservable<TOut>> transform) =>
        new FlatMappingLatestObservable<TIn, TOut>(parent, transform);

    public static IObservable<(T1, T2)> CombineLatest<T1, T2>(this IObservable<T1> first, IObservable<T2> second) =>
        new CombineLatest2Observable<T1, T2>(first, second);

    public static IObservable<(T1, T2, T3)> CombineLatest<T1, T2, T3>(
        this IObservable<T1> first, IObservable<T2> second, IObservable<T3> third) =>
        first.CombineLatest(second).CombineLatest(third).Map(v => (v.Item1.Item1, v.Item1.Item2, v.Item2));

    public static IObservable<(T1, T2, T3, T4)> CombineLatest<T1, T2, T3, T4>(
        this IObservable<T1> first, IObservable<T2> second, IObservable<T3> third, IObservable<T4> fourth) =>
        first.CombineLatest(second, third).CombineLatest(fourth).Map(v => (v.Item1.Item1, v.Item1.Item2, v.Item1.Item3, v.Item2));

    private sealed class MappingObservable<TIn, TOut>(IObservable<TIn> parent, Func<TIn, TOut> transform) : IObservable<TOut>
    {
        public Subscription Subscribe(ChangedCallback<TOut> callback) => parent.Subscribe(value => callback(transform(value)));
    }

    private sealed class FilteringObservable<T>(IObservable<T> parent, Func<T, bool> predicate) : IObservable<T>
    {
        public Subscription Subscribe(ChangedCallback<T> callback) => parent.Subscribe(value =>
        {
            if (predicate(value))
                callback(value);
        });
    }

    private sealed class DistinctObservable<T>(IObservable<T> parent) : IObservable<T>
    {
        public Subscription Subscribe(ChangedCallback<T> callback)
        {
            Latest<T>? previous = null;
            return parent.Subscribe(value =>
            {
                if (previous is { } last && EqualityComparer<T>.Default.Equals(last.Value, value))
                    return;
                previous = new(value);
                callback(value);
            });
        }
    }

    private sealed class FlatMappingLatestObservable<TIn, TOut>(IObservable<TIn> parent, Func<TIn, IObservable<TOut>> transform)
        : IObservable<TOut>
    {
        public Subscription Subscribe(ChangedCallback<TOut> callback)
        {
            var group = new SubscriptionGroup();
            Subscription? latest = null;
            parent.Subscribe(value =>
            {
                var inner = transform(value);
                if (latest is not null)
                    group.RemoveAndTerminate(latest);
                latest = inner.Subscribe(callback);
                latest.AddTo(group);
            }).AddTo(group);
            return group;
        }
    }

    private sealed class CombineLatest2Observable<T1, T2>(IObservable<T1> first, IObservable<T2> second) : IObservable<(T1, T2)>
    {
        public Subscription Subscribe(ChangedCallback<(T1, T2)> callback)
        {
            var group = new SubscriptionGroup();
            Latest<T1>? a = null;
            Latest<T2>? b = null;
            first.Subscribe(value => Combine(a = new(value), b)).AddTo(group);
            second.Subscribe(value => Combine(a, b = new(value))).AddTo(group);
            return group;

            void Combine(Latest<T1>? left, Latest<T2>? right)
            {
                if (left.HasValue && right.HasValue)
                    callback((left.Value.Value, right.Value.Value));
            }
        }
    }

    /// <summary>Tells "nothing delivered yet" from a delivered null.</summary>
    private readonly record struct Latest<T>(T Value);
}
