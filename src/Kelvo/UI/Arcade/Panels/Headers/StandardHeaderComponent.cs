/*
 * Adds the title's text to the shared header element, and keeps it bound so that SetTitle can
 * change it later.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A panel's title and back button.</summary>
public sealed class StandardHeaderComponent : HeaderComponent<StandardHeaderComponentController>
{
    public override void Setup(StandardHeaderComponentController controller)
    {
        base.Setup(controller);
        Title.Bind(controller.Title);
    }
}
