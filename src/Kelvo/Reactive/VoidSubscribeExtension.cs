namespace Zarvo.Kelvo.Reactive;

/// <summary>Shorthands for events whose value does not matter.</summary>
public static class VoidSubscribeExtension
{
    public delegate void VoidCallback();

    public static Subscription Subscribe<T>(this IObservable<T> parent, VoidCallback callback) => parent.Subscribe(_ => callback());

    public static void Emit(this PublishSubject<VoidObject> subject) => subject.Emit(VoidObject.Instance);
}
