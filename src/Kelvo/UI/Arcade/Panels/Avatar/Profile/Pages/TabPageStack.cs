/*
 * Adds a page when its tab first becomes active, then lets that tab's own IsActive stream fade it
 * in and out.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Makes a tab's page the first time that the tab is active, and keeps it.</summary>
public sealed class TabPageStack : Node, IView<TabBarController>
{
    /// <summary>
    /// A new kind of page controller needs an entry here, or the factory has no view to make for
    /// it.
    /// </summary>
    private static readonly ViewFactory TabPagesFactory = new("Error: Undefined page controller",
    [
        ViewTemplate.For<AvatarDailyPageController, AvatarDailyPage>(),
        ViewTemplate.For<AvatarBodiesPageController, AvatarBodiesPage>(),
        ViewTemplate.For<AvatarScreensPageController, AvatarScreensPage>(),
        ViewTemplate.For<AvatarThemesPageController, AvatarThemesPage>(),
        ViewTemplate.For<AvatarAccountPageController, AvatarAccountPage>(),
    ]);

    private readonly HashSet<TabPageControllerBase.PageType> _activePages = [];

    public void Setup(TabBarController controller) => this.Bind(controller.ActiveTabController, tab =>
    {
        // Add returns false for a type that already has its page, so a return to a tab builds
        // nothing. A null tab is passed over as well.
        if (tab is null || !_activePages.Add(tab.Data.PageController.Type))
            return;

        var page = Add(new TabPageBehaviour());
        TabPagesFactory.Create(tab.Data.PageController, page);
        // This binding outlasts the choice of tab, which is how a page that was left gets hidden
        // and later shown again.
        this.Bind(tab.IsActive, state => page.SetPageActive(state.IsActive, state.Animate));
    });
}
