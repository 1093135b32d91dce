/*
 * Passes the play fader on to the header view, next to the ordinary header fader that goes to the
 * base class.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The start panel's header: only the back button.</summary>
public sealed class DuelStartHeaderComponentController(
    PanelBehaviourType behaviourType, ContentsFaderController fader, InteractableContentsFaderController playFader)
    : HeaderComponentControllerBase(behaviourType, fader)
{
    public InteractableContentsFaderController PlayInteractableContentsFaderController => playFader;
}
