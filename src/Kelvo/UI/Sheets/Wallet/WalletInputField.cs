namespace Zarvo.Kelvo.UI;

/// <summary>The field for a Lightning address or a payment tag. Enter claims with it.</summary>
public sealed class WalletInputField : TextField
{
    private Action<string>? _claim;
    private Action<string>? _typed;

    public WalletInputField()
    {
        Background = KelvoSwatch.Darken40;
        Submitted += Submit;
        ValueChanged += text =>
        {
            if (IsEditing)
                _typed?.Invoke(text);
        };
    }

    /// <param name="typed">Hears of the changes made while the player is editing.</param>
    public void Setup(string placeholder, IObservable<string> text, Action<string> claim, Action<string>? typed = null)
    {
        (Placeholder, _claim, _typed) = (placeholder, claim, typed);
        this.Bind(text);
    }

    public void Submit()
    {
        if (!IsInteractable)
            return;
        App.Input.Focus = null;
        _claim?.Invoke(Text);
    }
}
