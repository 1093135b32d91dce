namespace Rodovazud.UI;

/// <summary>The attempts as they stood when a popup opened.</summary>
public sealed class StaticLeagueGridViewModel(IReadOnlyList<AttemptState> grid, int? activeAttemptNumber) : ILeagueGridViewModel
{
    public IObservable<IReadOnlyList<AttemptState>> Grid { get; } =
        Observable.Just(LeagueGridViewModel.CopyAndMarkAsAvailable(grid, activeAttemptNumber));

    public int? ActiveAttemptNumber => activeAttemptNumber;
}
