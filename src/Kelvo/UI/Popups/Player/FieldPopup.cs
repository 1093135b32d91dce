/*
 * Builds the layout that the text popups share and offers the bindings that bring it to life. A
 * subclass calls BindField and a submit binding from its own Setup, after the base one; without
 * them the field reports nothing and submit does nothing. Validity then sets the button's state
 * and colours, and the field's own submit follows the same rule as a click.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A popup with a title, a text field, and cancel and submit buttons side by side.</summary>
public abstract class FieldPopup<TController> : PopupBase<TController> where TController : PopupBaseController
{
    private readonly PillButton _cancel = new(KelvoStrings.Get("popup.cancel"), ButtonStyle.Secondary);
    private readonly PillButton _submit;

    protected FieldPopup(string titleKey, string submitKey, params string[] instructions)
    {
        // BindSubmit colours the disabled state itself, so the button's own dimming is turned off.
        _submit = new PillButton(KelvoStrings.Get(submitKey)) { DimsWhenDisabled = false };
        _cancel.Padding = _submit.Padding = Insets.Symmetric(horizontal: 8);
        Children =
        [
            new TranslatedLabel(titleKey, TextStyle.Title) { Align = TextAlign.Center },
            .. instructions.Select(text => new Label(text) { Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true }),
            Field,
            ErrorLabel,
            new Grid(columns: 2, gap: 8) { Margin = new Insets(Top: 8), Children = [_cancel, _submit] },
        ];
    }

    protected TextField Field { get; } = new() { Name = "popup_field" };

    /// <summary>
    /// Starts inactive, so a popup that never binds it shows no error line.
    /// </summary>
    protected Label ErrorLabel { get; } = new(TextStyle.Caption) { Name = "popup_error", Color = App.Theme.Negative, Active = false };

    public override void Setup(TController controller)
    {
        base.Setup(controller);
        _cancel.Clicked += controller.ClosePopup;
    }

    /// <summary>Reports the player's own edits, but not what the binding writes into the field.</summary>
    protected void BindField(IReadableData<string> text, Action<string> edited)
    {
        Field.Bind(text);
        Field.ValueChanged += value =>
        {
            // Typing "Bob" in the rename popup stores "bob"; when the binding writes "bob" back
            // into the field, it equals the stored text and is not reported as another edit.
            if (value != text.Value)
                edited(value);
        };
    }

    protected void BindSubmit(IObservable<bool> isValid, Color validColor, Action submit)
    {
        _submit.Clicked += submit;
        Field.Submitted += () =>
        {
            // Submitting from the field does not pass through the button, so its state has to be
            // checked here.
            if (_submit.Interactable)
                submit();
        };
        this.Bind(isValid, valid =>
        {
            _submit.Interactable = valid;
            _submit.Background = valid ? validColor : KelvoSwatch.Grey90;
            _submit.Foreground = valid ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten60;
            _submit.Border = valid ? null : new Stroke(KelvoSwatch.Grey80);
        });
    }

    protected override void OnStart() => Field.BeginEditing();
}
