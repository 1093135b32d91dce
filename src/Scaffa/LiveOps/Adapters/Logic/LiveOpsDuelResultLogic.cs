/*
 * Exposes a duel result document as one of the game's string constants and rejects a result that
 * has none.
 */
using LiveOpsKit.Models;
using DuelResultType = Zarvo.Kelvo.LiveOps.ILiveOpsDuelResultLogic.DuelResultType;

namespace Scaffa.LiveOps;

/// <summary>A published condition on a duel's result.</summary>
public sealed class LiveOpsDuelResultLogic(DuelResultLogic document) : LiveOpsAdapter("Duel Result Logic"), ILiveOpsDuelResultLogic
{
    /// <summary>
    /// The full LiveOpsKit.Models name is needed because this property hides the enumeration. A
    /// value without a case becomes None, which makes the rule below fail.
    /// </summary>
    public string DuelResult => document.DuelResult switch
    {
        LiveOpsKit.Models.DuelResult.PlayerWon => DuelResultType.PlayerWon,
        LiveOpsKit.Models.DuelResult.PlayerDraw => DuelResultType.PlayerDraw,
        LiveOpsKit.Models.DuelResult.PlayerLost => DuelResultType.PlayerLost,
        LiveOpsKit.Models.DuelResult.PlayerLostBoltCountLessThanDuel => DuelResultType.PlayerLostBoltCountLessThanDuel,
        _ => DuelResultType.None,
    };

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => DuelResult == DuelResultType.None, "Invalid duel result type")];
}
