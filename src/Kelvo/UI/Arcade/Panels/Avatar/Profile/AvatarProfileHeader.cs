namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The profile's header, which holds its component and no balance bar.</summary>
public sealed class AvatarProfileHeader : Node, IView<AvatarProfileHeaderController>
{
    public void Setup(AvatarProfileHeaderController controller) =>
        this.Add(new AvatarProfileHeaderComponent(), controller.AvatarProfileHeaderComponentController);
}
