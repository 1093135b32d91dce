/*
 * Shared base of the dotted tutorial pages: colour, picture, page dots and the steps forward and
 * back through the wizard queue.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>One of the tutorial's dotted pages, in the colour of the league that new players start in.</summary>
public abstract class LeagueTutorialPageController(WizardQueue wizardQueue, LeagueService leagueService)
    : LeaguePageControllerBase(wizardQueue)
{
    public override bool IsPagable => true;

    public PageIndicatorDisplayController PageIndicatorDisplayController { get; } = new();

    public IObservable<Color> BackgroundColor => FirstLeague.Map(Leagues.ColorOf);

    public IObservable<Sprite?> SheetIcon => FirstLeague.Map(league => Leagues.SpriteOf(league, LeagueIconType.IllustrationFlipped));

    protected LeagueService Leagues => leagueService;

    /// <summary>
    /// Null when the configuration lists no leagues, so ColorOf and SpriteOf are then called with
    /// null.
    /// </summary>
    private IObservable<LeaguesConfiguration.LeagueConfig?> FirstLeague =>
        Leagues.CurrentConfiguration.Map(configuration => configuration.Configuration.FirstOrDefault());

    /// <summary>
    /// Reads the count and position when the page is about to show, so the dots match the queue as
    /// it stands at that moment.
    /// </summary>
    public override void PageAboutToShow() =>
        PageIndicatorDisplayController.RefreshIndexes(WizardQueue.PagableCount, WizardQueue.PageIndex(this));

    public void NextButtonTapped() => WizardQueue.NavigateToNextPage(this);

    public void NavigateBackTapped() => WizardQueue.NavigateToPreviousPage(this);
}
