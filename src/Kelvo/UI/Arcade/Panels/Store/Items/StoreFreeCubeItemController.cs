/*
 * Offers a cube for each watched ad, up to a limit within a time window. Allowance combines the
 * tick, the bank and the configuration into count, limit and wait, from which most of the card's
 * state is mapped. A tap checks the limit again and shows a rewarded ad; OnReward then claims the
 * cube and lets live ops display something.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A cube for watching an ad, so many times within a sliding window.</summary>
public sealed class StoreFreeCubeItemController(KelvoCore core, KelvoServices services) : StoreItemController
{
    public const string AdClaimCubePlacement = "ad_claim_cube";

    public IObservable<bool> IsActive => Economy.ClientConfiguration.Map(config => config.CubeForAd is not null);

    /// <summary>
    /// With a limit of 5, a count of 3 can claim and a count of 5 cannot. Without CubeForAd the
    /// limit is 0, and 0 &lt; 0 keeps the claim closed.
    /// </summary>
    public IObservable<bool> CanClaim => Allowance.Map(ads => ads.Count < ads.Limit);

    public IObservable<Color> ButtonColor => CanClaim.Map(canClaim => canClaim ? KelvoSwatch.BrandBlue : KelvoSwatch.Grey80);

    public IObservable<string> LockBadgeLabel => Allowance.Map(ads => TimeUtility.TimeSpanToString(ads.Wait));

    public IObservable<string> AdCountLabel => Allowance.Map(ads => $"{ads.Count} / {ads.Limit}");

    private EsportsService Economy => services.EsportsService;

    /// <summary>
    /// The tick is an input because the window slides with time: the count can fall and the wait
    /// shrinks even while the bank stays the same.
    /// </summary>
    private IObservable<(int Count, long Limit, TimeSpan Wait)> Allowance =>
        core.OneSecondTickTock.CombineLatest(Economy.EsportsBank, Economy.ClientConfiguration).Map(state =>
        {
            var (now, bank, config) = state;
            var (count, wait) = CalculateAdsWatched(now, bank, config);
            return (count, Limit(config), wait);
        });

    /// <summary>How many ads lie within the window, and how long until the oldest leaves it.</summary>
    public static (int Count, TimeSpan Wait) CalculateAdsWatched(DateTime now, EsportsBankData bank, ClientConfiguration config) =>
        bank.WatchedAds.WatchedAdCount(AdClaimCubePlacement, now, TimeSpan.FromMilliseconds(config.CubeForAd?.RefreshDuration ?? 0));

    public void WatchTapped()
    {
        var config = Economy.ClientConfiguration.Value;
        // Counted from the present time and bank rather than from the last value shown, so a tap
        // at the limit shows no ad.
        if (CalculateAdsWatched(TimeUtility.TimeNow(), Economy.EsportsBank.Value, config).Count < Limit(config))
            services.AdsService.ShowRewardedAd(AdClaimCubePlacement, OnAdEvent, OnReward);
    }

    // Without an ad to show, the player is told so rather than left tapping.
    private void OnAdEvent(AdsService.EventType eventType, string placement)
    {
        if (eventType == AdsService.EventType.Error)
            core.PopupsStack.ShowAlert(
                KelvoStrings.Get("shop_panel.no_ad_title"), KelvoStrings.Get("shop_panel.no_ad_message"), KelvoStrings.Get("shop_panel.popup.ok"));
    }

    private static long Limit(ClientConfiguration config) => config.CubeForAd?.MaxAdsInRefreshDuration ?? 0;

    private void OnReward(string placement, bool hasWatched)
    {
        // A cube is only claimed for this placement and an ad reported as watched; an ad closed
        // early ends here.
        if (placement != AdClaimCubePlacement || !hasWatched)
            return;

        // A new GUID for each reward gives each claim an id of its own.
        Economy.ClaimFreeCube(App.NewGuid().ToString());
        // The ad is reported before the placement is tried, so live ops has already been told of
        // it when it picks what to display.
        core.LiveOpsService.LiveOpsLogic.RewardedAdShown();
        core.LiveOpsService.TryDisplayLiveOpsAtPlacement(
            core, services, [new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterRewardedAdWatched)]);
    }
}
