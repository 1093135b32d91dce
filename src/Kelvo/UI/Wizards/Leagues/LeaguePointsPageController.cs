/*
 * Decides what the button on the scoring page says and does, both from Leagues.HasJoinedLeague. A
 * player who has joined simply moves on; otherwise a job asks the service for a group, then shows
 * a welcome alert and the league panel.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The tutorial's last page: how points add up, and the button that joins a group.</summary>
public sealed class LeaguePointsPageController(
    JobRunner jobRunner, WizardQueue wizardQueue, LeagueService leagueService, PopupsStack popupsStack, ArcadeFactoryStack factoryStack)
    : LeagueTutorialPageController(wizardQueue, leagueService)
{
    public IObservable<string> ActionButtonTitle =>
        Leagues.HasJoinedLeague.Map(joined => KelvoStrings.Get(joined ? "league_panel.close" : "league_panel.join_league"));

    public void PerformTutorialAction()
    {
        if (Leagues.HasJoinedLeague.Value)
            NextButtonTapped();
        else
            jobRunner.Run("join_league", JoinLeague);
    }

    private async Task JoinLeague()
    {
        if (await Leagues.AssignDailyGroup() is not { } league)
        {
            KelvoAnalytics.ReportUnexpectedState("Failed to join league");
            // Without a group the page still moves on, so a failed join doesn't hold the player in
            // the tutorial.
            NextButtonTapped();
            return;
        }

        // On success the page leaves only through the alert's button, while the panel below is
        // opened without waiting for that tap.
        popupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("league_panel.welcome", ("leagueName", Leagues.NameOf(league))),
            Description = KelvoStrings.Get("league_panel.welcome_description"),
            PrimaryButtonTitle = KelvoStrings.Get("league_panel.ok"),
            PrimaryAction = NextButtonTapped,
        });
        factoryStack.OpenLeaguePanel(new(JustJoinedLeagues: true, ShowStartButton: true));
    }
}
