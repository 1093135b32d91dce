/*
 * Names the placements as strings, the type that ILiveOpsPopupPlacementLogic.PlacementLocation
 * also uses, so changing a value here can break the match with conditions already authored.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The moments at which the game asks for a live-ops popup.</summary>
public static class PlacementLocation
{
    public const string None = "none";
    /// <summary>
    /// Unlike the other After constants, its value has no "after_" prefix.
    /// </summary>
    public const string AfterInterstitialAdShow = "interstitial_ad_show";
    public const string AfterDuelResult = "after_duel_result";
    public const string AfterRoundEnds = "after_round_ends";
    public const string AfterRewardedAdWatched = "after_rewarded_ad_watched";
    public const string AfterCashOut = "after_cash_out";
    public const string AfterLeagueResult = "after_league_result";
    public const string AfterGameLoaded = "after_game_loaded";
    public const string AfterDuelRoundEnds = "after_duel_round_ends";
}
