namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The in-game bar's look-alike, which fades into the header's own element. Standard headers use it too.</summary>
public sealed class CustomHeader : Node, IView<CustomHeaderController>
{
    public void Setup(CustomHeaderController controller)
    {
        this.Add(new Bars { BlocksPointer = false }, controller.BarsController).Bind(controller.BarsFaderController);
        HeaderComponentsFactory.CreateHeaderComponent(controller.CustomComponentController, this);
    }
}
