/*
 * Gathers what a league attempt is built from, whether it has just started or comes from the save.
 * The display data travels along because the round takes its deadline and its save handler from
 * it.
 */
namespace Rodovazud.Model;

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
        var dispatcher = new DealerRequestDispatcher(attemptResponse.DealerUrl, kelvoSDK);
        var submitter = new LeagueRoundResultSubmitter(attemptResponse.RoundId, displayData.Data, kelvoSDK.LeagueService);
        // The deal id goes to the dealer and the round id to the submitter; swapping them would
        // ask for one thing's cards and report another's result.
        var dealer = new RemoteDealer(attemptResponse.DealId, dispatcher);
        return new(dealer, dispatcher, submitter, CardMode.OneCard, displayData, attemptResponse);
    }
}
