/*
 * Bundles what a free round needs, with Create wiring it from the server's start response and the
 * SDK.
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
        var dispatcher = new DealerRequestDispatcher(attemptResponse.DealerUrl, kelvoSDK);
        var submitter = new StandardRoundResultSubmitter(attemptResponse.RoundId, kelvoSDK.EsportsService);
        // The dealer and the record share one dispatcher instance, and the card mode is fixed at
        // draw-one here, whatever the player's save holds.
        return new(new RemoteDealer(attemptResponse.DealId, dispatcher), dispatcher, submitter, CardMode.OneCard, attemptResponse);
    }
}
