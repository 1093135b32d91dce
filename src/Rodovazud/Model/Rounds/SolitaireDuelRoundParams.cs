/*
 * Gathers what a duel round is built from, for a fresh start reply as well as for a saved duel.
 * SolitaireRoundCreator calls Create, then picks the round class by this record's type.
 */
namespace Rodovazud.Model;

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
        // The dealer and the record must share this dispatcher, or RoundHealer would watch one
        // that carries no card requests.
        var dispatcher = new DealerRequestDispatcher(duelRoundResponse.DealerUrl, kelvoSDK);
        var submitter = new DuelRoundResultSubmitter(duelRoundResponse.RoundId, kelvoSDK.BettingService);
        return new(new RemoteDealer(duelRoundResponse.DealId, dispatcher), dispatcher, submitter, CardMode.OneCard, duelRoundResponse);
    }
}
