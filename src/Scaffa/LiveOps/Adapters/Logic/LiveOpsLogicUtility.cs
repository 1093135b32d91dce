/*
 * Matches a logic document by its runtime type and wraps it in the adapter for that type.
 * LiveOpsCampaign calls this for each logic document while it is being constructed and drops the
 * nulls, so a document without a match costs that one condition and not the whole campaign.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Chooses the adapter for a logic document.</summary>
public static class LiveOpsLogicUtility
{
    public static ILiveOpsPopupLogic? ParseLogic(BaseLogic? document)
    {
        // A new kind of logic needs an arm here as well as an adapter. The first matching arm
        // wins, and a pattern also matches derived types, so a derived type must come before its
        // base.
        ILiveOpsPopupLogic? logic = document switch
        {
            CashOutThresholdLogic cashOut => new LiveOpsCashOutThresholdLogic(cashOut),
            DuelEntryFeeLogic fee => new LiveOpsDuelEntryFeeLogic(fee),
            DuelResultLogic result => new LiveOpsDuelResultLogic(result),
            InterstitialAdViewsLogic views => new LiveOpsInterstitialAdViewsLogic(views),
            MinimumPointsScoredLogic points => new LiveOpsMinimumPointsScoredLogic(points),
            MinimumSessionsLogic sessions => new LiveOpsMinimumSessionsLogic(sessions),
            OncePerSessionLogic => new LiveOpsOncePerSessionLogic(),
            PlayerIsVipLogic vip => new LiveOpsPlayerIsVipLogic(vip),
            PopupPlacementLogic placement => new LiveOpsPopupPlacementLogic(placement),
            PromotedIntoLeagueLogic league => new LiveOpsPromotedIntoLeagueLogic(league),
            RewardedAdViewsLogic views => new LiveOpsRewardedAdViewsLogic(views),
            ShowOnlyOnceLogic => new LiveOpsShowOnlyOnceLogic(),
            FrequencySessionDuelsLogic duels => new LiveOpsFrequencySessionDuelsLogic(duels),
            FrequencyTotalDuelsLogic duels => new LiveOpsFrequencyTotalDuelsLogic(duels),
            MaximumNumberShowsLogic shows => new LiveOpsMaximumNumberShowsLogic(shows),
            MinimumDuelEntryFeeLogic fee => new LiveOpsMinimumDuelEntryFeeLogic(fee),
            _ => null,
        };
        // Reached for a null document too, as null matches no type pattern and falls to the last
        // arm. The problem is logged, not thrown.
        if (logic is null)
            TLog.Error("LiveOpsKit logic type not handled");
        return logic;
    }
}
