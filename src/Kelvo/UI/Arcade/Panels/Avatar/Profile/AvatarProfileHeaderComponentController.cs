namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The profile's header. The cubes show once there is an avatar to spend them on.</summary>
public sealed class AvatarProfileHeaderComponentController(PanelControllerBase panel, ContentsFaderController fader)
    : AvatarHeaderComponentController(panel, fader, AnalyticsManager.OpenShopLocation.ProfilePanelPill)
{
    public IObservable<bool> ShowCubes => Services.AvatarService.AvatarIsNull.Not();
}
