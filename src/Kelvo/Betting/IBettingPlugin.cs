namespace Zarvo.Kelvo.Betting;

/// <summary>What the game does for the duel service.</summary>
public interface IBettingPlugin
{
    /// <summary>Starts a duel round and puts it on the table; gives nothing while another round is being started.</summary>
    Task<RoundService.StartDuelRoundResponse?> StartDuelRound(string tierId);

    /// <summary>Leaves the duel for a standard round.</summary>
    void FinishCurrentDuel();

    int CurrentGameScore();
}
