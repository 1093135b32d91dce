namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One league's shield in the row of all leagues, coloured if it is the player's.</summary>
public sealed class LeagueBadgeCellController(
    LeagueService leagueService, LeaguesConfiguration.LeagueConfig leagueConfig, bool isCurrentLeague)
{
    public IObservable<Sprite?> LeagueIcon { get; } = Observable.Just(leagueService.SpriteOf(leagueConfig, LeagueIconType.Outline));

    public IObservable<Color> BadgeColor { get; } =
        Observable.Just(isCurrentLeague ? leagueService.ColorOf(leagueConfig) : KelvoSwatch.Lighten80);
}
