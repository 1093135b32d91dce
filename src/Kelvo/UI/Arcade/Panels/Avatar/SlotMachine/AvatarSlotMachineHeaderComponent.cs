/*
 * Extends the common avatar header by tying the back button and the trailing controls to the
 * spin's fader, and by hiding them while the player has no avatar yet.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine's header.</summary>
public sealed class AvatarSlotMachineHeaderComponent()
    : AvatarHeaderComponent<AvatarSlotMachineHeaderComponentController>("slot_machine.title")
{
    public override void Setup(AvatarSlotMachineHeaderComponentController controller)
    {
        base.Setup(controller);
        foreach (var control in new Node[] { BackButton, Trailing })
        {
            control.Bind(controller.SpinInteractableContentsFaderController);
            control.BindActive(controller.ShowControls);
        }
    }
}
