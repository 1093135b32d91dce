namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A large avatar, with an unknown robot's outline in its place until there is one.</summary>
public sealed class AvatarPortrait : Node, IView<AvatarBodyRendererController>
{
    private readonly Image _unknown = new("Images/Avatar/unknown_robot");
    private readonly AvatarBodyRenderer _renderer = new() { Name = "portrait" };

    public AvatarPortrait(float size, Corners corners)
    {
        (Width, Height, CornerRadius, Clips) = (size, size, corners, true);
        Children = [_unknown, _renderer];
    }

    public void Setup(AvatarBodyRendererController controller)
    {
        _renderer.Setup(controller);
        _unknown.BindActive(controller.AvatarMetadata.Map(avatar => avatar is null));
    }
}
