/*
 * Pairs the panels' header controllers with their views.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The views of the panels' headers.</summary>
public static class HeadersFactory
{
    /// <summary>
    /// StandardHeaderController has no pair of its own: it derives from CustomHeaderController and
    /// is shown through that pair, so a match must accept subclasses.
    /// </summary>
    private static readonly ViewFactory Views = new("Error: Undefined header controller",
    [
        ViewTemplate.For<CustomHeaderController, CustomHeader>(),
        ViewTemplate.For<HomeHeaderController, HomeHeader>(),
        ViewTemplate.For<StaticHeaderController, StaticHeader>(),
        ViewTemplate.For<AvatarProfileHeaderController, AvatarProfileHeader>(),
    ]);

    public static void CreateHeader(HeaderControllerBase controller, Node parent) => Views.Create(controller, parent);
}
