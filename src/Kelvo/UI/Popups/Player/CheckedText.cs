namespace Zarvo.Kelvo.UI;

/// <summary>A popup's line of text, and what is wrong with it.</summary>
/// <param name="validate">Gives the error in a text, or "" for none.</param>
internal sealed class CheckedText(Func<string, string> validate)
{
    private readonly Variable<string> _text = new("");
    private readonly Variable<string> _error = new("");

    public IReadableData<string> Text => _text;

    public IReadableData<string> Error => _error;

    public void Edit(string text)
    {
        _text.Value = text;
        Check();
    }

    /// <summary>Whether the text may be submitted. An untouched field shows no error until this is asked.</summary>
    public bool Check() => (_error.Value = validate(_text.Value)) == "";

    /// <summary>Shows why the server did not take the text.</summary>
    public void Refuse(string? message) => _error.Value = string.IsNullOrEmpty(message) ? KelvoStrings.Get("popup.not_saved") : message;
}
