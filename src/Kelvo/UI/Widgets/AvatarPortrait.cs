namespace Zarvo.Kelvo.UI;

/// <summary>An avatar, with an unknown robot's outline in its place until there is one.</summary>
public sealed class AvatarPortrait : Node, IView<AvatarBodyRendererController>
{
    private readonly Image _unknown = new("Images/Avatar/unknown_robot");
    private readonly AvatarBodyRenderer _renderer = new() { Name = "portrait" };

    /// <param name="size">The side of its square.</param>
    /// <param name="corners">Left out, they suit the size.</param>
    public AvatarPortrait(float size, Corners? corners = null)
    {
        (Width, Height, CornerRadius, Clips) = (size, size, corners ?? size / 5, true);
        Children = [_unknown, _renderer];
    }

    /// <inheritdoc cref="AvatarBodyRenderer.PaintAhead"/>
    public int PaintAhead(CombinedMetadata avatar) => _renderer.PaintAhead(avatar);

    public void Setup(AvatarBodyRendererController controller)
    {
        _renderer.Setup(controller);
        _unknown.BindActive(controller.AvatarMetadata.Map(avatar => avatar is null));
    }
}
