/*
 * Holds a fixed list of free item controllers, made once, and two subtitles worked out anew from
 * each client configuration. A rule that the configuration lacks gives an empty subtitle instead
 * of a text with gaps.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The three free items, and the rules of how often they come.</summary>
public sealed class StoreFreeBoltsSectionController(KelvoCore core, KelvoServices services)
{
    public List<StoreItemController> StoreItemControllers { get; } =
    [
        new StoreFreeCubeItemController(core, services),
        new StoreFreeBoltsItemController(core, services, StoreFreeBoltsItemController.FreeBoltsItemType.ClaimFree),
        new StoreFreeBoltsItemController(core, services, StoreFreeBoltsItemController.FreeBoltsItemType.ClaimVip),
    ];

    /// <summary>
    /// A maximum of 0 ads counts as no offer, just like a missing CubeForAd.
    /// </summary>
    public IObservable<string> CubeSubtitle => services.EsportsService.ClientConfiguration.Map(config =>
        config.CubeForAd is { MaxAdsInRefreshDuration: not 0 } ads
            ? KelvoStrings.Get(
                "shop_panel.free_cube", ("maxCubes", ads.MaxAdsInRefreshDuration.Grouped()), ("claimInterval", Hours(ads.RefreshDuration)))
            : "");

    public IObservable<string> BoltSubtitle => services.EsportsService.ClientConfiguration.Map(config => config.FreeBolts is { } bolts
        ? KelvoStrings.Get(
            "shop_panel.free_bolts_vip",
            ("freeBolts", bolts.Amount.Grouped()),
            ("claimInterval", Hours(bolts.Cooldown)),
            ("vipBolts", bolts.BonusForVip.Grouped()))
        : "");

    /// <summary>
    /// Whole-number division drops any part of an hour: 5,400,000 milliseconds give 1, and less
    /// than 3,600,000 give 0.
    /// </summary>
    private static string Hours(long milliseconds) => (milliseconds / TimeSpan.MillisecondsPerHour).Grouped();
}
