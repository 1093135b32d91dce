/*
 * Turns page and background controllers into views for the wizard queue. Setup registers this node
 * as the queue's page factory, after which the queue calls the Open methods as it moves along and
 * ClearPages when it is cleaned up. Each family of pages has its own view factory, and they all
 * place their views in one shared container, while backgrounds go into another.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's wizard layer. It is empty, and takes no hits, while no wizard is open.</summary>
public sealed class Wizard : Node, IWizardPageFactory, IView<WizardController>
{
    private const string InvalidPage = "Invalid wizard page type";

    /// <summary>
    /// Each template pairs a controller type with the view built for it. A new league page needs an
    /// entry here; a new family also needs its own factory, an Open method and a case in
    /// WizardQueue.OpenNextPage.
    /// </summary>
    private static readonly ViewFactory LeaguePageFactory = new(InvalidPage,
    [
        ViewTemplate.For<UnlockedLeagueStartPageController, UnlockedLeagueStartPage>(),
        ViewTemplate.For<LeagueTablePageController, LeagueTablePage>(),
        ViewTemplate.For<LeagueAttemptsPageController, LeagueAttemptsPage>(),
        ViewTemplate.For<LeaguePointsPageController, LeaguePointsPage>(),
        ViewTemplate.For<LeagueResultsPageController, LeagueResultsPage>(),
        ViewTemplate.For<LeagueResultsFinishPageController, LeagueResultsFinishPage>(),
    ]);

    private static readonly ViewFactory VettoPageFactory = new(InvalidPage,
    [
        ViewTemplate.For<VettoStartPageController, VettoStartPage>(),
        ViewTemplate.For<VettoImagePageController, VettoImagePage>(),
        ViewTemplate.For<VettoNumberEntryPageController, VettoNumberEntryPage>(),
        ViewTemplate.For<VettoFinishPageController, VettoFinishPage>(),
    ]);

    private static readonly ViewFactory AvatarPageFactory = new(InvalidPage,
    [
        ViewTemplate.For<AvatarCreationPageController, AvatarCreationPage>(),
    ]);

    private static readonly ViewFactory BettingPageFactory = new(InvalidPage,
    [
        ViewTemplate.For<BettingResultsPageController, BettingResultsPage>(),
        ViewTemplate.For<BettingClaimPageController, BettingClaimPage>(),
    ]);

    /// <summary>
    /// Kept apart from the pages, so that the contents fader bound in Setup does not act on the
    /// background.
    /// </summary>
    private readonly Node _backgroundContainer = new();
    private readonly Node _pageContentsContainer = new();

    public Wizard() => Children = [_backgroundContainer, _pageContentsContainer];

    public void Setup(WizardController controller)
    {
        // Must happen before a wizard opens: without a factory the queue's calls are skipped, and
        // neither background nor page appears.
        controller.WizardQueue.WizardPageFactory = this;
        _pageContentsContainer.Bind(controller.ContentsVisibilityFaderController);
        this.Drive(controller.WizardAnimation);
    }

    public void OpenWizardSpinnerBackground(WizardSpinnerBackgroundController controller) =>
        _backgroundContainer.Add(new WizardSpinnerBackground(), controller);

    public void OpenWizardBackground(WizardBackgroundController controller) => _backgroundContainer.Add(new WizardBackground(), controller);

    public void OpenLeaguePage(LeaguePageControllerBase controller) => LeaguePageFactory.Create(controller, _pageContentsContainer);

    public void OpenVettoPage(VettoPageControllerBase controller) => VettoPageFactory.Create(controller, _pageContentsContainer);

    public void OpenAvatarPage(AvatarPageControllerBase controller) => AvatarPageFactory.Create(controller, _pageContentsContainer);

    public void OpenBettingPage(BettingPageControllerBase controller) => BettingPageFactory.Create(controller, _pageContentsContainer);

    /// <summary>
    /// Removes views only. The queue disposes the page controllers itself, right after this call.
    /// </summary>
    public void ClearPages()
    {
        _backgroundContainer.DestroyChildren();
        _pageContentsContainer.DestroyChildren();
    }
}
