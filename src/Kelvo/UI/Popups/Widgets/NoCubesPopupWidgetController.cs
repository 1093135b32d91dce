namespace Zarvo.Kelvo.UI;

/// <summary>A cube with a caption in a custom alert.</summary>
public sealed class NoCubesPopupWidgetController(string labelText) : PopupWidgetControllerBase
{
    public IObservable<string> LabelText => Observable.Just(labelText);
}
