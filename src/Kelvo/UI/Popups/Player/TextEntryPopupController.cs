namespace Zarvo.Kelvo.UI;

/// <summary>A popup that asks for one line of text, checks it as it is typed and submits it.</summary>
public abstract class TextEntryPopupController(IPopupContainer popupContainer) : PopupBaseController(popupContainer)
{
    private readonly Variable<string> _text = new("");
    private readonly Variable<string> _error = new("");

    public IReadableData<string> Text => _text;

    /// <summary>Empty while the text may be submitted.</summary>
    public IReadableData<string> Error => _error;

    public virtual IObservable<string> Placeholder => Observable.Just("");

    public virtual void FieldChanged(string text)
    {
        _text.Value = text;
        _error.Value = Validate(text);
    }

    public void Submit()
    {
        // An untouched field has not been checked yet.
        _error.Value = Validate(_text.Value);
        if (_error.Value == "")
            Submit(_text.Value);
    }

    protected abstract string Validate(string text);

    protected abstract void Submit(string text);

    protected void ShowError(string message) => _error.Value = message != "" ? message : KelvoStrings.Get("popup.not_saved");
}
