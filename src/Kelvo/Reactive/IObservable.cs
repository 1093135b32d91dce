// In the global namespace on purpose: there it wins over System.IObservable<T>, which implicit usings bring into every file.

/// <summary>A synchronous, push-only stream with neither completion nor errors. Main thread only.</summary>
public interface IObservable<out T>
{
    Subscription Subscribe(ChangedCallback<T> callback);
}
