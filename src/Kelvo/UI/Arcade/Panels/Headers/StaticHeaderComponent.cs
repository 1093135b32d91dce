/*
 * Shows the game's icon as a square of 36 units that takes both its sprite and its fade from the
 * controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The game's icon in a header.</summary>
public sealed class StaticHeaderComponent : Image, IView<StaticHeaderComponentController>
{
    public StaticHeaderComponent() => Width = Height = 36;

    public void Setup(StaticHeaderComponentController controller)
    {
        this.Bind(controller.GameIcon);
        this.Bind(controller.ContentsFaderController);
    }
}
