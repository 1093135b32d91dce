namespace Zarvo.Kelvo.UI;

/// <summary>The bar that shows only the time to the daily draw.</summary>
public sealed class ZenBarHeaderComponentController
{
    public IObservable<string> DrawDeadlineText => Observable.Just(""); // PENDING(hub)
}
