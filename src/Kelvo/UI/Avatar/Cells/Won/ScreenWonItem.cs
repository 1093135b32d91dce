/*
 * Draws a won face by binding a new screen renderer to the controller's renderer state, then
 * passes it to the shared tile.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won face.</summary>
public sealed class ScreenWonItem : WonItem, IView<ScreenWonItemController>
{
    public void Setup(ScreenWonItemController controller) =>
        Show(new AvatarScreenRenderer().With(controller.AvatarScreenRendererController), controller);
}
