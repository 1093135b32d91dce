/*
 * Makes Home's header as high as the game bar and fills it with the registered balance bar alone.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's header.</summary>
public sealed class HomeHeader : Node, IView<HomeHeaderController>
{
    public HomeHeader() => Height = InterfaceConstants.GameBarHeight;

    public void Setup(HomeHeaderController controller) =>
        Add(new HomeRegisteredHeaderComponent()).Setup(controller.HomeRegisteredHeaderComponentController);
}
