namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's league section: one card for a running league day, another for before and after it.</summary>
public sealed class HomeLeagueSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    public HomeLeagueCardStaticController HomeLeagueCardStaticController { get; } = new(factoryStack, core, services);

    public HomeLeagueCardActiveController HomeLeagueCardActiveController { get; } = new(factoryStack, services.LeagueService);

    public IObservable<bool> HasLeagues => services.LeagueService.HasLeagues;

    public IObservable<bool> HasActiveLeague =>
        services.LeagueService.HasJoinedLeague.CombineLatest(services.LeagueService.HasValidSession).Map(state => state is (true, true));
}
