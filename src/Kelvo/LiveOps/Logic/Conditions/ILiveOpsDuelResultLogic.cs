/*
 * Looks up the caller's duel result companion and lets it judge the DuelResult set here; a null
 * lookup counts as false.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The duel ended this way.</summary>
public interface ILiveOpsDuelResultLogic : ILiveOpsCompanionLogic
{
    /// <summary>The values of <see cref="DuelResult"/>.</summary>
    public static class DuelResultType
    {
        public const string None = "none";
        public const string PlayerWon = "player_won";
        public const string PlayerDraw = "player_draw";
        public const string PlayerLost = "player_lost";
        public const string PlayerLostBoltCountLessThanDuel = "player_lost_bolt_count_less_than_duel";
    }

    /// <summary>
    /// A plain string, so the compiler does not hold it to the constants of DuelResultType.
    /// </summary>
    string DuelResult { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsDuelResultLogicCompanion>()?.SatisfiesLogic(DuelResult) is true;
}
