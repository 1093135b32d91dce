namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Today's standing on Home, leading to the league panel.</summary>
public sealed class HomeLeagueCardActiveController(ArcadeFactoryStack factoryStack, LeagueService leagueService)
    : LeagueStandingController(leagueService)
{
    public override IObservable<Sprite?> LeagueIllustration => Picture(LeagueIconType.Illustration);

    public void PerformAction() => factoryStack.OpenLeaguePanel(default);
}
