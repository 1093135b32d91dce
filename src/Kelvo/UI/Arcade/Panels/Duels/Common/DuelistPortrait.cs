/*
 * Lays the robot over a user icon, so the icon serves as the silhouette until the controller
 * supplies an avatar.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A duelist's robot, or a silhouette while there is none.</summary>
public sealed class DuelistPortrait : Node, IView<DuelistController>
{
    private readonly AvatarBodyRenderer _robot;

    public DuelistPortrait(float size, bool round = false)
    {
        _robot = new AvatarBodyRenderer(size);
        if (round)
            _robot.CornerRadius = Corners.Round;
        Width = Height = size;
        // Copied after the rounding above, so that the background has the same corners as the
        // robot.
        CornerRadius = _robot.CornerRadius;
        Background = KelvoSwatch.Grey80;
        TakesHits = false;
        // The icon is half the size, 32 in a portrait of 64, and comes first so that the robot
        // covers it.
        Children = [new Icon("user") { Width = size / 2, Height = size / 2, Color = KelvoSwatch.Grey40 }, _robot];
    }

    public void Setup(DuelistController controller) => _robot.Setup(controller.AvatarRendererController);
}
