namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A footer around one feature component.</summary>
public sealed class CustomFooter : Node, IView<CustomFooterController>
{
    private static readonly ViewFactory FooterComponentsFactory = new("Error: Undefined footer component controller",
    [
        ViewTemplate.For<DuelStartFooterComponentController, DuelStartFooterComponent>(),
        ViewTemplate.For<DuelResultFooterComponentController, DuelResultFooterComponent>(),
    ]);

    public void Setup(CustomFooterController controller) => FooterComponentsFactory.Create(controller.CustomComponentController, this);
}
