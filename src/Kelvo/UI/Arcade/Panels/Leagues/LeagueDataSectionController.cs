namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The head of the league panel: which league, and how the player stands in it.</summary>
public sealed class LeagueDataSectionController(KelvoServices services) : LeagueStandingController(services.LeagueService)
{
    public override IObservable<Sprite?> LeagueIllustration => Picture(LeagueIconType.IllustrationFlipped);

    public IObservable<Sprite?> LeagueIcon => Picture(LeagueIconType.Solid);

    public IObservable<string> LeagueNumber => Leagues.CurrentLeagueNumber.Map(LeagueLooks.NumberText);
}
