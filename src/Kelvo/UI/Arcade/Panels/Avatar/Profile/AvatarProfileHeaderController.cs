/*
 * Builds the header component with a fader that follows the panel's stacking animation, and closes
 * the panel when the component asks to go back.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The profile's header, which has no balance bar to fade from.</summary>
public sealed class AvatarProfileHeaderController : HeaderControllerBase
{
    public AvatarProfileHeaderController(PanelControllerBase panel) : base(panel.RequestClosePanel)
    {
        // The fader has to exist first, because the component takes it in its constructor.
        var fader = CreateHomeHeaderBehaviourStats().FadeIn(panel.PanelStackingAnimation);
        AvatarProfileHeaderComponentController = Own(new AvatarProfileHeaderComponentController(panel, fader));
        Observe(AvatarProfileHeaderComponentController.NavigateBackTrigger, ClosePanel);
    }

    public AvatarProfileHeaderComponentController AvatarProfileHeaderComponentController { get; }
}
