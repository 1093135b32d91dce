namespace Rodovazud.UI;

/// <summary>The league and the number of the attempt being played, if one is.</summary>
public sealed class LeagueAttemptBannerViewModel(GameRunner gameRunner)
{
    public IObservable<string?> LeagueDisplayId => Attempt.Map(attempt => attempt?.LeagueDisplayId);

    public IObservable<string> AttemptText => Attempt.Map(attempt =>
        attempt is null ? "" : GameStrings.Get("league_attempt_banner.attempt", ("attempt", attempt?.AttemptNumber)).ToUpperInvariant());

    private IObservable<AttemptAvailableData?> Attempt =>
        gameRunner.CurrentRound.Map(round => (round as SolitaireLeagueGameRound)?.LeagueDisplayData.Data);
}
