namespace Zarvo.Kelvo.Reactive;

/// <summary>A value computed from two others on every read.</summary>
public sealed class MappedReadableData2<TA, TB, TOut>(IReadableData<TA> parentA, IReadableData<TB> parentB, Func<TA, TB, TOut> transform)
    : IReadableData<TOut>
{
    public TOut Value => transform(parentA.Value, parentB.Value);

    public Subscription Subscribe(ChangedCallback<TOut> callback) =>
        parentA.CombineLatest(parentB).Map(v => transform(v.Item1, v.Item2)).Subscribe(callback);
}
