namespace Pellora.Testing;

/// <summary>Reads streams without keeping a subscription.</summary>
public static class Streams
{
    /// <summary>The value that a new subscriber is given.</summary>
    public static T Latest<T>(this IObservable<T> stream)
    {
        List<T> values = [];
        stream.Subscribe(values.Add).Terminate();
        return values[^1];
    }
}
