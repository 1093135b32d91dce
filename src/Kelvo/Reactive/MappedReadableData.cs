namespace Zarvo.Kelvo.Reactive;

/// <summary>A value computed from another on every read.</summary>
public sealed class MappedReadableData<TIn, TOut>(IReadableData<TIn> parent, Func<TIn, TOut> transform) : IReadableData<TOut>
{
    public TOut Value => transform(parent.Value);

    public Subscription Subscribe(ChangedCallback<TOut> callback) => parent.Map(transform).Subscribe(callback);
}
