namespace Rodovazud.Model;

/// <summary>Saves a standard round.</summary>
public sealed class SolitaireStandardGameStateSaveHandler(RoundService.StartRoundResponse round)
    : SolitaireGameStateSaveHandler(new StandardRoundState { RoundId = round.RoundId, DealId = round.DealId, DealerUrl = round.DealerUrl });
