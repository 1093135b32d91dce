/*
 * Exposes a popup's placement as one of the game's string constants and rejects a placement that
 * has none. LiveOpsCampaign also looks for this kind of logic to check that a campaign has a
 * placement at all.
 */
using LiveOpsKit.Models;
using Placements = Zarvo.Kelvo.LiveOps.PlacementLocation;

namespace Scaffa.LiveOps;

/// <summary>A published placement.</summary>
public sealed class LiveOpsPopupPlacementLogic(PopupPlacementLogic document)
    : LiveOpsAdapter("Popup Placeholder Logic"), ILiveOpsPopupPlacementLogic
{
    /// <summary>
    /// The Placements alias avoids a clash with this property's own name. A placement added to the
    /// enumeration needs a case here, or it becomes None and fails the rule below.
    /// </summary>
    public string PlacementLocation => document.Placement switch
    {
        InterstitialPopupPlacement.AfterInterstitialAdShow => Placements.AfterInterstitialAdShow,
        InterstitialPopupPlacement.AfterDuelResult => Placements.AfterDuelResult,
        InterstitialPopupPlacement.AfterRoundEnds => Placements.AfterRoundEnds,
        InterstitialPopupPlacement.AfterRewardedAdWatched => Placements.AfterRewardedAdWatched,
        InterstitialPopupPlacement.AfterCashOut => Placements.AfterCashOut,
        InterstitialPopupPlacement.AfterLeagueResult => Placements.AfterLeagueResult,
        InterstitialPopupPlacement.AfterGameLoaded => Placements.AfterGameLoaded,
        InterstitialPopupPlacement.AfterDuelRoundEnds => Placements.AfterDuelRoundEnds,
        _ => Placements.None,
    };

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => PlacementLocation == Placements.None, "Invalid popup placement location")];
}
