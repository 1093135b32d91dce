/*
 * Sends user ids, events, purchases and ad revenue to the IAttributionService, which is looked up
 * on each call, so callers of the static methods need no instance of this node. An instance is
 * needed for ad revenue: once started, it subscribes TrackAdRevenuePaidEvent to the rewarded and
 * interstitial suppliers.
 */
namespace Scaffa;

/// <summary>Reports events and purchases to the attribution SDK; in a scene, it reports ad revenue as well.</summary>
public sealed class AttributionAnalytics : Node
{
    private static IAttributionService Attribution => App.Get<IAttributionService>();

    public static void UserIdChanged(string userId) => Attribution.SetCustomUserId(userId);

    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object>? arguments = null) =>
        Attribution.LogEvent(eventName, arguments);

    public static void TrackPurchase(StoreProduct product) => Attribution.LogPurchase(product, isRestored: false);

    public static void TrackAdRevenuePaidEvent(string adUnitId, AdInfo? adInfo)
    {
        // Without ad details there is no revenue, network or placement to report, so the event is
        // dropped.
        if (adInfo is null)
            return;
        var platform = App.Get<IAdMediation>().PlatformName;
        Attribution.LogAdRevenue(new(platform, "USD", adInfo.Revenue, adInfo.AdUnitIdentifier, adInfo.NetworkName, adInfo.Placement));
    }

    protected override void OnCreated() => App.Scenes.Persist(this);

    protected override void OnStart()
    {
        var mediation = App.Get<IAdMediation>();
        mediation.Rewarded.RevenuePaid += TrackAdRevenuePaidEvent;
        mediation.Interstitial.RevenuePaid += TrackAdRevenuePaidEvent;
    }
}
