namespace Zarvo.Kelvo.Reactive;

/// <summary>The value of events that carry no data.</summary>
public readonly record struct VoidObject
{
    public static VoidObject Instance => default;
}
