namespace Zarvo.Kelvo.Reactive;

/// <summary>A value computed from three others on every read.</summary>
public sealed class MappedReadableData3<TA, TB, TC, TOut>(
    IReadableData<TA> parentA, IReadableData<TB> parentB, IReadableData<TC> parentC, Func<TA, TB, TC, TOut> transform)
    : IReadableData<TOut>
{
    public TOut Value => transform(parentA.Value, parentB.Value, parentC.Value);

    public Subscription Subscribe(ChangedCallback<TOut> callback) =>
        parentA.CombineLatest(parentB, parentC).Map(v => transform(v.Item1, v.Item2, v.Item3)).Subscribe(callback);
}
