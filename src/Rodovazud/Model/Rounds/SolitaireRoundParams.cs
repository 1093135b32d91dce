/*
 * Turns a start reply into the parameters of a standard, league or duel round.
 * SolitaireRoundCreator reaches each Create both from a new start and from a saved state, then
 * matches on the record type to build the round. Each Create makes one dispatcher and shares it
 * between the dealer and the record, so that failures in disclosing cards reach RoundHealer
 * through the round.
 */
namespace Rodovazud.Model;

/// <summary>A standard round with its dealer.</summary>
public sealed record SolitaireStandardRoundParams(
    ISolitaireDealer Dealer,
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    CardMode CardMode,
    RoundService.StartRoundResponse RoundResponse) : StandardRoundParams(DealerRequestDispatcher, RoundResultSubmitter, RoundResponse)
{
    public static SolitaireStandardRoundParams Create(KelvoSDK kelvoSDK, RoundService.StartRoundResponse attemptResponse)
    {
        // A kept result that is sent again passes through here too, and then only the submitter is
        // used.
        var dispatcher = new DealerRequestDispatcher(attemptResponse.DealerUrl, kelvoSDK);
        var submitter = new StandardRoundResultSubmitter(attemptResponse.RoundId, kelvoSDK.EsportsService);
        return new(new RemoteDealer(attemptResponse.DealId, dispatcher), dispatcher, submitter, CardMode.OneCard, attemptResponse);
    }
}

/// <summary>A league attempt with its dealer.</summary>
public sealed record SolitaireLeagueRoundParams(
    ISolitaireDealer Dealer,
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    CardMode CardMode,
    LeagueAttemptDisplayData DisplayData,
    RoundService.StartRoundResponse RoundResponse)
    : LeagueRoundParams(DealerRequestDispatcher, RoundResultSubmitter, DisplayData, RoundResponse)
{
    public static SolitaireLeagueRoundParams Create(
        KelvoSDK kelvoSDK, RoundService.StartRoundResponse attemptResponse, LeagueAttemptDisplayData displayData)
    {
        // The healer restarts requests on the dispatcher held by the record, so the dealer below
        // must be given this same one.
        var dispatcher = new DealerRequestDispatcher(attemptResponse.DealerUrl, kelvoSDK);
        // The submitter is tied to this round id, so each round needs its own.
        var submitter = new LeagueRoundResultSubmitter(attemptResponse.RoundId, kelvoSDK.LeagueService);
        var dealer = new RemoteDealer(attemptResponse.DealId, dispatcher);
        return new(dealer, dispatcher, submitter, CardMode.OneCard, displayData, attemptResponse);
    }
}

/// <summary>A duel round with its dealer.</summary>
public sealed record SolitaireDuelRoundParams(
    ISolitaireDealer Dealer,
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    CardMode CardMode,
    RoundService.StartDuelRoundResponse DuelRoundResponse)
    : DuelRoundParams(DealerRequestDispatcher, RoundResultSubmitter, DuelRoundResponse)
{
    public static SolitaireDuelRoundParams Create(KelvoSDK kelvoSDK, RoundService.StartDuelRoundResponse duelRoundResponse)
    {
        var dispatcher = new DealerRequestDispatcher(duelRoundResponse.DealerUrl, kelvoSDK);
        var submitter = new DuelRoundResultSubmitter(duelRoundResponse.RoundId, kelvoSDK.BettingService);
        // Saved duels are rebuilt here as well, so a changed card mode would replay their commands
        // in a different game. The reply is passed on because the round reads its duel id and
        // deadline from it.
        return new(new RemoteDealer(duelRoundResponse.DealId, dispatcher), dispatcher, submitter, CardMode.OneCard, duelRoundResponse);
    }
}
