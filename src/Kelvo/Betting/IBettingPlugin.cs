namespace Zarvo.Kelvo.Betting;

/// <summary>What the game does for the duel service.</summary>
public interface IBettingPlugin
{
    /// <summary>A duel or a league attempt is paid for and not handed in.</summary>
    bool IsContestUnderWay { get; }

    /// <summary>Starts a duel round and puts it on the table; gives nothing while the game is busy with another.</summary>
    Task<RoundService.StartDuelRoundResponse?> StartDuelRound(string tierId);

    /// <summary>Leaves the duel for a standard round.</summary>
    void FinishCurrentDuel();

    int CurrentGameScore();
}
