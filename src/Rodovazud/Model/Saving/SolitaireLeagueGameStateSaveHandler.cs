namespace Rodovazud.Model;

/// <summary>Saves a league attempt.</summary>
public sealed class SolitaireLeagueGameStateSaveHandler(RoundService.StartRoundResponse round, LeagueAttemptDisplayData displayData)
    : SolitaireGameStateSaveHandler(new LeagueRoundState
    {
        RoundId = round.RoundId,
        DealId = round.DealId,
        DealerUrl = round.DealerUrl,
        LeagueData = displayData,
    });
