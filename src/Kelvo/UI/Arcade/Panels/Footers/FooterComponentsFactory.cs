/*
 * Pairs each footer component controller with its view, so that CustomFooter need not know the
 * features. A new kind of footer component needs a pair in Views before CustomFooter can show it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The views of the footers' features.</summary>
public static class FooterComponentsFactory
{
    private static readonly ViewFactory Views = new("Error: Undefined footer component controller",
    [
        ViewTemplate.For<DuelStartFooterComponentController, DuelStartFooterComponent>(),
        ViewTemplate.For<DuelResultFooterComponentController, DuelResultFooterComponent>(),
    ]);

    public static void CreateFooterComponent(FooterComponentControllerBase controller, Node parent) => Views.Create(controller, parent);
}
