/*
 * Reuses the shared avatar header under the profile's title, and shows its trailing part only
 * while the controller's ShowCubes is true.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The profile's title, way back and cubes.</summary>
public sealed class AvatarProfileHeaderComponent() : AvatarHeaderComponent<AvatarProfileHeaderComponentController>("avatar_profile.title")
{
    public override void Setup(AvatarProfileHeaderComponentController controller)
    {
        base.Setup(controller);
        Trailing.BindActive(controller.ShowCubes);
    }
}
