namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The header of an avatar panel: the way back, and a cube balance that leads to the store.</summary>
public abstract class AvatarHeaderComponentController(PanelControllerBase panel, ContentsFaderController fader, string shopLocation)
    : HeaderComponentControllerBase(panel.CurrentBehaviourType, fader)
{
    public IObservable<string> CubesText => Services.EsportsService.EsportsBank.Map(bank => bank.Cubes.Grouped());

    protected KelvoServices Services => panel.ArcadeFactoryStack.Services;

    public void CubesPillTapped()
    {
        AnalyticsManager.LogOpenShop(shopLocation);
        panel.ArcadeFactoryStack.OpenStorePanel();
    }
}

/// <summary>The profile's header. The cubes show once there is an avatar to spend them on.</summary>
public sealed class AvatarProfileHeaderComponentController(PanelControllerBase panel, ContentsFaderController fader)
    : AvatarHeaderComponentController(panel, fader, AnalyticsManager.OpenShopLocation.ProfilePanelPill)
{
    public IObservable<bool> ShowCubes => Services.AvatarService.AvatarIsNull.Map(isNull => !isNull);
}

/// <summary>The slot machine's header. It fades during a spin, and is empty while a player makes their first avatar.</summary>
public sealed class AvatarSlotMachineHeaderComponentController(AvatarSlotMachinePanelController panel, ContentsFaderController fader)
    : AvatarHeaderComponentController(panel, fader, AnalyticsManager.OpenShopLocation.AvatarPanelPill)
{
    public IObservable<bool> ShowControls => panel.AvatarWasNull.Map(wasNull => !wasNull);

    public InteractableContentsFaderController SpinInteractableContentsFaderController => panel.InteractableContentsFaderController;
}
