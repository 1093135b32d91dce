namespace Zarvo.Kelvo.UI;

/// <summary>A survey's button. Yes and no keep their colours while disabled, so that the choice can be seen coming.</summary>
public sealed class VettoButton : PillButton
{
    private readonly ButtonType _type;

    public VettoButton(string textKey, ButtonType type = ButtonType.Submit) : base(KelvoStrings.Get(textKey))
    {
        _type = type;
        DimsWhenDisabled = false;
        SetEnabled(true);
    }

    public enum ButtonType { Submit, Yes, No }

    public void SetEnabled(bool isEnabled)
    {
        Interactable = isEnabled;
        Foreground = isEnabled ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten80;
        Background = _type switch
        {
            ButtonType.Yes => KelvoSwatch.VettoGreen,
            ButtonType.No => KelvoSwatch.VettoRed,
            _ => isEnabled ? KelvoSwatch.VettoBlue : KelvoSwatch.Darken30,
        };
    }
}
