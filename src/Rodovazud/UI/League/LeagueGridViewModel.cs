namespace Rodovazud.UI;

/// <summary>The player's attempts as they stand, following the league service and the current round.</summary>
public sealed class LeagueGridViewModel(LeagueService leagueService, GameRunner gameRunner) : ILeagueGridViewModel
{
    public IObservable<IReadOnlyList<AttemptState>> Grid => leagueService.PlayerLeagueGrid.CombineLatest(gameRunner.CurrentRound)
        .Map(values => CopyAndMarkAsAvailable(values.Item1, AttemptNumberOf(values.Item2)));

    public int? ActiveAttemptNumber => gameRunner.CurrentRound.Value is { IsFinished: false } round ? AttemptNumberOf(round) : null;

    /// <summary>An attempt counts as missed from its start until its score arrives; the one in play should not look so.</summary>
    public static IReadOnlyList<AttemptState> CopyAndMarkAsAvailable(IReadOnlyList<AttemptState> grid, int? activeAttemptNumber) =>
        [.. grid.Select((state, index) => index + 1 == activeAttemptNumber ? AttemptState.Available : state)];

    private static int? AttemptNumberOf(ISolitaireGameRound round) =>
        (round as SolitaireLeagueGameRound)?.LeagueDisplayData.Data.AttemptNumber;
}
