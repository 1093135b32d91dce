namespace Zarvo.Kelvo.UI;

/// <summary>A closing page for the results wizard, which leads into today's league.</summary>
public sealed class LeagueResultsFinishPageController(WizardQueue wizardQueue, ArcadeFactoryStack factoryStack)
    : LeaguePageControllerBase(wizardQueue)
{
    public override bool IsPagable => false;

    public IObservable<string> Description { get; } = Observable.Just(KelvoStrings.Get("league_results.results_here"));

    public void FinishTapped()
    {
        factoryStack.OpenLeaguePanel(new(JustJoinedLeagues: false, ShowStartButton: true));
        WizardQueue.NavigateToNextPage(this);
    }
}
