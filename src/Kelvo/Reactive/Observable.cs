namespace Zarvo.Kelvo.Reactive;

/// <summary>Streams that have no source.</summary>
public static class Observable
{
    public static IObservable<T> Just<T>(T val) => new JustObservable<T>(val);

    public static IObservable<T> Never<T>() => new NeverObservable<T>();

    private sealed class JustObservable<T>(T value) : IObservable<T>
    {
        public Subscription Subscribe(ChangedCallback<T> callback)
        {
            callback(value);
            return new NullSubscription();
        }
    }

    private sealed class NeverObservable<T> : IObservable<T>
    {
        public Subscription Subscribe(ChangedCallback<T> callback) => new NullSubscription();
    }
}
