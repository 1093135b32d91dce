namespace Rodovazud.Model;

/// <summary>Saves a duel round.</summary>
public sealed class SolitaireDuelGameStateSaveHandler(RoundService.StartDuelRoundResponse round)
    : SolitaireGameStateSaveHandler(new DuelRoundState
    {
        RoundId = round.RoundId,
        DealId = round.DealId,
        DealerUrl = round.DealerUrl,
        DuelId = round.DuelId,
        AttemptDeadline = round.AttemptDeadline,
    });
