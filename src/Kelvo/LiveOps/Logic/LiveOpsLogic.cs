/*
 * Decides whether a campaign may show by testing its conditions one by one. The Record and Shown
 * methods feed the counters that later checks read, so they must be called as the events happen.
 * Counters and _popupsShown live in this object, while shows per campaign also go to UserPrefs.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>Judges a campaign's conditions against the caller's facts, this session's counters and the shows on this device.</summary>
public sealed class LiveOpsLogic(UserPrefs userPrefs)
{
    private readonly HashSet<string> _popupsShown = [];
    private int _interstitialAdViews;
    private int _rewardedAdViews;
    private int _duelRounds;

    public void RecordPopupShown(string campaignId)
    {
        userPrefs.SetShownLiveOpsCampaignId(campaignId, true);
        // A negative stored count is raised to 0 first, so -1 becomes 1 and 2 becomes 3.
        userPrefs.SetLiveOpsCampaignIdCount(campaignId, Math.Max(userPrefs.LiveOpsCampaignIdCount(campaignId), 0) + 1);
        _popupsShown.Add(campaignId);
    }

    public void InterstitialAdShown() => _interstitialAdViews++;

    public void RewardedAdShown() => _rewardedAdViews++;

    public void RecordDuelPlayed() => _duelRounds++;

    /// <summary>
    /// Stops at the first condition that fails. An empty list passes, and a condition of a kind not
    /// listed here fails.
    /// </summary>
    public bool SatisfiesAllLogic(
        IReadOnlyList<ILiveOpsPopupLogicCompanion> companions, ILiveOpsPlugin plugin,
        IEnumerable<ILiveOpsPopupLogic> logic, string campaignId) =>
        logic.All(condition => condition switch
        {
            ILiveOpsCompanionLogic fact => fact.SatisfiesCompanion(companions),
            ILiveOpsInterstitialAdViewsLogic ads => _interstitialAdViews >= ads.MinimumAdsShown,
            ILiveOpsMinimumSessionsLogic sessions => plugin.CurrentSession() >= sessions.MinimumSessions,
            ILiveOpsOncePerSessionLogic => !_popupsShown.Contains(campaignId),
            ILiveOpsPlayerIsVipLogic vip => vip.PlayerIsVip,
            ILiveOpsRewardedAdViewsLogic ads => _rewardedAdViews >= ads.MinimumAdsShown,
            ILiveOpsShowOnlyOnceLogic => !userPrefs.HasShownLiveOpsCampaignId(campaignId),
            ILiveOpsMaximumNumberShowsLogic shows => userPrefs.LiveOpsCampaignIdCount(campaignId) < shows.MaximumShows,
            ILiveOpsFrequencySessionDuelsLogic duels => duels.ContainedWithinFrequency(_duelRounds),
            _ => false,
        });
}
