namespace Zarvo.Kelvo.UI;

/// <summary>The close button at the top of a survey page.</summary>
public sealed class VettoPageHeaderController
{
    private readonly PublishSubject<VoidObject> _closeButtonTrigger = new();

    public IObservable<VoidObject> CloseButtonTrigger => _closeButtonTrigger;

    public void CloseButtonTapped() => _closeButtonTrigger.Emit();
}
