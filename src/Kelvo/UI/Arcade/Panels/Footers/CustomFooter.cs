namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A footer around one feature component.</summary>
public sealed class CustomFooter : Node, IView<CustomFooterController>
{
    private static readonly ViewFactory FooterComponentsFactory = new("Error: Undefined footer component controller",
    [
        // PENDING(duels): ViewTemplate.For<DuelStartFooterComponentController, DuelStartFooterComponent>(), and DuelResult's
    ]);

    public void Setup(CustomFooterController controller) => FooterComponentsFactory.Create(controller.CustomComponentController, this);
}
