/*
 * Leaves the choice of view to FooterComponentsFactory, which creates the component's view with
 * this node as its parent.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A footer around one feature component.</summary>
public sealed class CustomFooter : Node, IView<CustomFooterController>
{
    public void Setup(CustomFooterController controller) =>
        FooterComponentsFactory.CreateFooterComponent(controller.CustomComponentController, this);
}
