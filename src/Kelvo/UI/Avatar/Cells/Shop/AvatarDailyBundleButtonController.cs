/*
 * Supplies one sale place with its picture, price and expiry state. A place without a bundle has a
 * null avatar and a price of 0.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One place of the daily offer, which may be empty.</summary>
public sealed class AvatarDailyBundleButtonController(
    AvatarService avatarService, string bundleId, DailyAvatarBundleMetadata? bundle, Action<string, DailyAvatarBundleMetadata> tapped)
{
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(bundle?.Avatar);

    public string BundleId => bundleId;

    public string Price => (bundle?.PriceCubes ?? 0).Grouped();

    public IObservable<bool> AvatarOffersExpired => avatarService.AvatarOffersExpired.DistinctUntilChanged();

    public void ButtonTapped()
    {
        // Ignores taps on an empty place or an invalid avatar, so the callback gets a bundle that
        // is not null.
        if (bundle is { Avatar.IsValid: true })
            tapped(bundleId, bundle);
    }
}
