/*
 * Composes the pages behind the profile's tabs from ready-made sections. Each Setup creates its
 * section views and hands each one its data from the page's controller. The order of the calls is
 * the order in the column, so the generator card comes last on the item pages, while the account
 * page has a single section.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of bodies.</summary>
public sealed class AvatarBodiesPage() : Column(gap: 16), IView<AvatarBodiesPageController>
{
    public void Setup(AvatarBodiesPageController controller)
    {
        this.Add(new AvatarBodiesDataSection(), controller.AvatarBodiesDataSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}

/// <summary>The page of faces.</summary>
public sealed class AvatarScreensPage() : Column(gap: 16), IView<AvatarScreensPageController>
{
    public void Setup(AvatarScreensPageController controller)
    {
        this.Add(new AvatarScreensDataSection(), controller.AvatarScreensDataSectionController);
        // The premium section's Setup takes the stream of buttons rather than a controller, so the
        // view is added first and set up by hand. It hides itself while the stream holds an empty
        // list.
        Add(new AvatarPremiumScreensSection()).Setup(controller.AvatarPremiumScreensSectionController.PremiumScreenButtonControllers);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}

/// <summary>The page of themes.</summary>
public sealed class AvatarThemesPage() : Column(gap: 16), IView<AvatarThemesPageController>
{
    public void Setup(AvatarThemesPageController controller)
    {
        this.Add(new AvatarThemesDataSection(), controller.AvatarThemesDataSectionController);
        // Handed its button stream directly, as with the faces; with no palette left on sale the
        // section disappears.
        Add(new AvatarPremiumThemesSection()).Setup(controller.AvatarPremiumThemesSectionController.PremiumColorPaletteButtonControllers);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}

/// <summary>The page of today's bundles.</summary>
public sealed class AvatarDailyPage() : Column(gap: 16), IView<AvatarDailyPageController>
{
    public void Setup(AvatarDailyPageController controller)
    {
        this.Add(new AvatarDailyDataSection(), controller.AvatarDailyDataSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}

/// <summary>The page of the account.</summary>
public sealed class AvatarAccountPage : Node, IView<AvatarAccountPageController>
{
    /// <summary>
    /// One child needs no column and no gap, so a plain Node is enough.
    /// </summary>
    public void Setup(AvatarAccountPageController controller) =>
        this.Add(new AvatarAccountDataSection(), controller.AvatarAccountDataSectionController);
}
