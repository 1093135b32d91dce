/*
 * Extends the shared header setup by tying the back button to the fader that the start panel's
 * controller supplies.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The start panel's back button.</summary>
public sealed class DuelStartHeaderComponent : HeaderComponent<DuelStartHeaderComponentController>
{
    public override void Setup(DuelStartHeaderComponentController controller)
    {
        base.Setup(controller);
        BackButton.Bind(controller.PlayInteractableContentsFaderController);
    }
}
