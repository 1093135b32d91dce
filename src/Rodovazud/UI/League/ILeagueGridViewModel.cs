namespace Rodovazud.UI;

/// <summary>The states of a league day's attempts.</summary>
public interface ILeagueGridViewModel
{
    IObservable<IReadOnlyList<AttemptState>> Grid { get; }

    /// <summary>The attempt, counted from 1, whose cell blinks.</summary>
    int? ActiveAttemptNumber { get; }
}
