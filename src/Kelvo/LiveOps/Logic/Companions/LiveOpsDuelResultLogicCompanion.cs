/*
 * Judges a claimed duel against the result name that a condition asks for.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>How the duel that was just claimed ended.</summary>
public sealed class LiveOpsDuelResultLogicCompanion(ClaimedDuelRewardsData claimedDuelRewardsData) : ILiveOpsPopupLogicCompanion
{
    /// <summary>
    /// A name without a case, DuelResultType.None included, gives false, so such a condition does
    /// not pass.
    /// </summary>
    public bool SatisfiesLogic(string duelResult) => duelResult switch
    {
        ILiveOpsDuelResultLogic.DuelResultType.PlayerWon => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Won,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerDraw => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Draw,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerLost => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Lost,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerLostBoltCountLessThanDuel => PlayerLostBoltCountLessThanDuel(claimedDuelRewardsData),
        _ => false,
    };

    /// <summary>
    /// Strictly less: after a lost duel with a fee of 100, 40 bolts pass but 100 do not, as they
    /// still cover the fee.
    /// </summary>
    public static bool PlayerLostBoltCountLessThanDuel(ClaimedDuelRewardsData duel) =>
        duel.MatchStatus == DuelMatchData.DuelStatus.Lost && duel.CurrentBolts < duel.MatchEntryFee;
}
