/*
 * Draws a won body by binding a new body renderer to the controller's renderer state, then passes
 * it to the shared tile.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won body.</summary>
public sealed class BodyWonItem : WonItem, IView<BodyWonItemController>
{
    public void Setup(BodyWonItemController controller) =>
        Show(new AvatarBodyRenderer().With(controller.AvatarBodyRendererController), controller);
}
