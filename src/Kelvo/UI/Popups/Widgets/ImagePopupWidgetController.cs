namespace Zarvo.Kelvo.UI;

/// <summary>A picture in a custom alert.</summary>
public sealed class ImagePopupWidgetController(Sprite? picture) : PopupWidgetControllerBase
{
    public IObservable<Sprite?> Image => Observable.Just(picture);
}
