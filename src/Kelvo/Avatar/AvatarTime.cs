/*
 * Works out, on each clock tick and each change of the offers, whether the daily offer has run out
 * and how long it still lasts.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>Counts down to the end of the daily avatar offer.</summary>
public sealed class AvatarTime : ControllerBase
{
    private readonly Variable<bool> _hasOffersExpired = new(false);
    private readonly Variable<TimeSpan> _timeRemaining = new(TimeSpan.Zero);

    public AvatarTime(IObservable<DateTime> oneSecondTickTock, IObservable<AvatarOffersMetadata?> offers) =>
        Observe(oneSecondTickTock.CombineLatest(offers), pair => Refresh(pair.Item1, pair.Item2?.DailyAvatarOffer));

    public IObservable<bool> HasOffersExpired => _hasOffersExpired;

    public IObservable<TimeSpan> AvatarOffersTimeRemaining => _timeRemaining;

    /// <summary>
    /// Takes Unix milliseconds. An offer that ends exactly now has already expired.
    /// </summary>
    public static bool HasExpired(DateTime now, long expiresAt) => TimeUtility.FromUnixTimeMs(expiresAt) <= now;

    public void RefreshTimeRemaining(DateTime now, long expiresAt) => _timeRemaining.Value = TimeUtility.FromUnixTimeMs(expiresAt) - now;

    private void Refresh(DateTime now, DailyAvatarOfferMetadata? offer)
    {
        _hasOffersExpired.Value = offer is null || HasExpired(now, offer.ExpiresAt);
        // When the offer has expired or is missing, the remaining time keeps its last value and
        // does not go negative, so read it together with HasOffersExpired.
        if (offer is not null && !_hasOffersExpired.Value)
            RefreshTimeRemaining(now, offer.ExpiresAt);
    }
}
