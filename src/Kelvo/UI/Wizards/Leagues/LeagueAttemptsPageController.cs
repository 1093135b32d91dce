namespace Zarvo.Kelvo.UI;

/// <summary>The tutorial's page about the day's attempts.</summary>
public sealed class LeagueAttemptsPageController(WizardQueue wizardQueue, LeagueService leagueService)
    : LeagueTutorialPageController(wizardQueue, leagueService);
