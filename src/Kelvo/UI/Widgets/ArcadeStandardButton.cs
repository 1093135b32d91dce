/*
 * Derives the button's whole look from two fields, its type and its state. Each setter stores its
 * field and then calls RefreshAppearance, which recomputes everything from both, so the order of
 * the calls does not matter.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The hub's standard button.</summary>
public class ArcadeStandardButton : PillButton
{
    private ButtonType _type;
    private ButtonState _state;

    public ArcadeStandardButton(string text = "", ButtonType type = ButtonType.Primary) : base(text)
    {
        // Disabled buttons get their own colours below, so the base's dimming is turned off.
        DimsWhenDisabled = false;
        ChangeButtonType(type);
    }

    public enum ButtonType
    {
        Primary,
        Secondary,
    }

    public enum ButtonState
    {
        /// <summary>
        /// First, and so the default value: a new button is enabled without a call to SetState.
        /// </summary>
        Enabled,
        Disabled,
        Invisible,
    }

    public void SetState(ButtonState state)
    {
        _state = state;
        RefreshAppearance();
    }

    public void SetEnabled(bool enabled) => SetState(enabled ? ButtonState.Enabled : ButtonState.Disabled);

    public void ChangeButtonType(ButtonType type)
    {
        _type = type;
        RefreshAppearance();
    }

    private void RefreshAppearance()
    {
        Interactable = _state == ButtonState.Enabled;
        // Invisible only clears the alpha and leaves the node active.
        Alpha = _state == ButtonState.Invisible ? 0 : 1;
        Foreground = Interactable ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten80;
        // Being disabled outranks the type, so both types look alike then.
        Background = !Interactable ? KelvoSwatch.Lighten90 : _type == ButtonType.Primary ? KelvoSwatch.BrandBlue : KelvoSwatch.Lighten80;
    }
}
