namespace Zarvo.Kelvo.UI;

/// <summary>A popup whose field is checked as it is typed, with the error under it.</summary>
public abstract class TextEntryPopup<TController>(string titleKey, string descriptionKey)
    : FieldPopup<TController>(titleKey, "popup.submit", KelvoStrings.Get(descriptionKey)) where TController : PopupBaseController
{
    protected void BindValidation(IObservable<string> error, Action submit)
    {
        BindSubmit(error.Map(text => text == ""), KelvoSwatch.BrandBlue, submit);
        ErrorLabel.Bind(error);
        ErrorLabel.BindActive(error.Map(text => text != ""));
    }
}
