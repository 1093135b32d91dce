namespace Zarvo.Kelvo.Reactive;

/// <summary>A stream with a current value, which it delivers to every new subscriber at once.</summary>
public interface IReadableData<out T> : IObservable<T>
{
    T Value { get; }
}
