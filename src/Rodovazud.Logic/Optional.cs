/*
 * Wraps a reference that may be null: null and the default value both count as empty, where Use
 * does nothing and Value throws.
 */
namespace Common;

/// <summary>One value, or nothing.</summary>
public readonly struct Optional<T>(T? value) where T : class
{
    public bool HasValue => value is not null;

    public T Value => value ?? throw new NullReferenceException("Force unwraped null");

    public static Optional<T> Empty() => default;

    public void Use(Action<T> action)
    {
        if (value is not null)
            action(value);
    }
}
