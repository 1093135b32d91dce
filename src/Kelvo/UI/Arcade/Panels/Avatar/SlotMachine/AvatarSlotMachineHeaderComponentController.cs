namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The slot machine's header. It fades during a spin, and is empty while a player makes their first avatar.</summary>
public sealed class AvatarSlotMachineHeaderComponentController(AvatarSlotMachinePanelController panel, ContentsFaderController fader)
    : AvatarHeaderComponentController(panel, fader, AnalyticsManager.OpenShopLocation.AvatarPanelPill)
{
    public IObservable<bool> ShowControls => panel.AvatarWasNull.Not();

    public InteractableContentsFaderController SpinInteractableContentsFaderController => panel.InteractableContentsFaderController;
}
