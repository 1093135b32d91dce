/*
 * Turns the avatar service's offers into bundle buttons, a countdown text and an expired flag, and
 * takes a tapped bundle through to its purchase.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Today's three bundles and the time they stay on sale.</summary>
public sealed class AvatarDailyDataSectionController(ArcadeFactoryStack factoryStack) : AvatarShopSectionController(factoryStack)
{
    /// <summary>
    /// The list has three entries even when there is no offer: the null-conditional steps then pass
    /// null bundles to the button controllers, and the grid keeps its three cells.
    /// </summary>
    public IObservable<IReadOnlyList<AvatarDailyBundleButtonController>> DailyBundleButtonControllers =>
        Avatars.AvatarOffersMetadata.Map(offers => offers?.DailyAvatarOffer?.Bundles).Map(bundles => new AvatarDailyBundleButtonController[]
        {
            new(Avatars, BundleId.First, bundles?.FirstBundle, Offer),
            new(Avatars, BundleId.Second, bundles?.SecondBundle, Offer),
            new(Avatars, BundleId.Third, bundles?.ThirdBundle, Offer),
        });

    /// <summary>
    /// The limit is one second, not zero: 1.5 seconds left still gives the countdown, 1.0 gives the
    /// expired text.
    /// </summary>
    public IObservable<string> BundleExpiresTime => Avatars.AvatarOffersTimeRemaining.Map(remaining => remaining.TotalSeconds > 1
        ? KelvoStrings.Get("avatar_profile.daily_bundle_time_remaining", ("timeRemaining", TimeUtility.TimeSpanToString(remaining)))
        : KelvoStrings.Get("avatar_profile.daily_bundle_expired"));

    /// <summary>
    /// Passes on changes only, so repeats of the same state do not reach the view.
    /// </summary>
    public IObservable<bool> AvatarOffersExpired => Avatars.AvatarOffersExpired.DistinctUntilChanged();

    public void RefreshOffersNow() => Avatars.RefreshAvatarOffersJob();

    /// <summary>
    /// Needs a bundle that is not null, as its price is read at once. The purchase itself is a
    /// callback that is given the bank.
    /// </summary>
    private void Offer(string bundleId, DailyAvatarBundleMetadata bundle) => OfferPurchase(
        bundle.PriceCubes,
        new AvatarDailyBundlePopupWidgetController(bundle.Avatar),
        bank => Avatars.CubesBuyDailyAvatar(bundleId, bundle, bank));

    /// <summary>The names of the bundles towards the service.</summary>
    public static class BundleId
    {
        /// <summary>
        /// Goes along with the purchase, so each name must stay paired with its own bundle in the
        /// list above.
        /// </summary>
        public const string First = "firstBundle";
        public const string Second = "secondBundle";
        public const string Third = "thirdBundle";
    }
}
