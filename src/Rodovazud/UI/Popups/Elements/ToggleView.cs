/*
 * Holds an on/off state and shows it by the knob's sprite, position and caption, all of them
 * changed together in SetOn.
 */
namespace Rodovazud.UI;

/// <summary>A knob that slides in its track and says whether it is on.</summary>
public sealed class ToggleView : Node
{
    private const float SwitchTime = 0.3f;
    private const float SwitchLocalPositionDisplacement = 8;

    private readonly ToggleTraits _traits;
    private readonly Image _knob = new() { Width = 44, Height = 26 };
    private readonly Label _switchText = new(TextStyle.Caption) { Bold = true, Align = TextAlign.Center };
    private Tween? _slide;

    public ToggleView(ToggleTraits traits)
    {
        _traits = traits;
        (Width, Height, CornerRadius) = (66, 32, Corners.Round);
        this.WithSkinBackground("popup-separator");
        Add(_knob).Add(_switchText.WithSkinForeground("button-label-primary"));
        SetOn(traits.InitialOn, animated: false);
    }

    /// <summary>
    /// Null only until the constructor's SetOn call, which therefore gets past the equality check
    /// even when the initial state is off.
    /// </summary>
    public bool? IsOn { get; private set; }

    public void SetOn(bool isOn, bool animated)
    {
        if (isOn == IsOn)
            return;

        IsOn = isOn;
        _knob.Sprite = GameSkins.Main.GetSprite(isOn ? "switch_on" : "switch_off");
        _switchText.Text = isOn ? _traits.OnText : _traits.OffText;
        // Ends a slide still under way, so that two tweens do not pull the knob at once.
        _slide?.Kill();
        _slide = _knob.MoveXTo(isOn ? SwitchLocalPositionDisplacement : -SwitchLocalPositionDisplacement, SwitchTime);
        // Completing the new tween puts the knob at its end position, 8 or -8, without a visible
        // slide.
        if (!animated)
            _slide.Kill(complete: true);
    }
}
