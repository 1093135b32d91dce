/*
 * Answers with neutral defaults, no contest, a null round and a score of 0, and logs an error for
 * each call except IsContestUnderWay, which can be asked without complaint.
 */
namespace Zarvo.Kelvo.Betting;

/// <summary>Stands by until the game installs its duel plug-in.</summary>
public sealed class NullBettingPlugin : IBettingPlugin
{
    public bool IsContestUnderWay => false;

    public Task<RoundService.StartDuelRoundResponse?> StartDuelRound(string tierId)
    {
        Complain();
        return Task.FromResult<RoundService.StartDuelRoundResponse?>(null);
    }

    public void FinishCurrentDuel() => Complain();

    public int CurrentGameScore()
    {
        Complain();
        return 0;
    }

    private static void Complain() => TLog.Error("BettingPlugin not set");
}
