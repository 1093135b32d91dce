/*
 * Compares a hash of each category's current ids with the hash saved when the category was last
 * viewed. RefreshHashes recomputes all four from the inventory and the daily offer, and
 * SetHashTypeViewed saves the current hash as the viewed one. Both publish the pair through the
 * category's observable, where a difference means there is something new to show.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>Knows which kinds of avatar item have changed since the player last looked at them on this device.</summary>
public sealed class AvatarHashData(UserPrefs userPrefs)
{
    /// <summary>
    /// Both hashes start equal, so nothing counts as changed before the first refresh.
    /// </summary>
    private readonly Dictionary<string, Variable<HashData>> _hashes =
        new[] { HashType.Body, HashType.Screen, HashType.ColorPalette, HashType.DailyOffer }
            .ToDictionary(type => type, _ => new Variable<HashData>(new("", "")));

    public IObservable<HashData> BodyHashes => _hashes[HashType.Body];

    public IObservable<HashData> ScreenHashes => _hashes[HashType.Screen];

    public IObservable<HashData> ColorPaletteHashes => _hashes[HashType.ColorPalette];

    public IObservable<HashData> DailyOfferHashes => _hashes[HashType.DailyOffer];

    /// <summary>
    /// The order of the items counts: the same ids in another order give another hash. A null list
    /// hashes like an empty one.
    /// </summary>
    public static string HashIds<T>(IEnumerable<T>? items, Func<T, string> idOf) =>
        StringUtility.StringToSha256(string.Concat((items ?? []).Select(idOf)));

    public static string HashBundleIds(DailyAvatarOfferMetadata? offer) =>
        offer is null ? "" : HashIds([offer.Bundles?.FirstBundle, offer.Bundles?.SecondBundle, offer.Bundles?.ThirdBundle], JoinBundleIds);

    /// <summary>
    /// A missing or invalid bundle adds nothing, so HashBundleIds hashes the remaining ones alone.
    /// </summary>
    public static string JoinBundleIds(DailyAvatarBundleMetadata? bundle) =>
        bundle?.Avatar is { IsValid: true } avatar ? avatar.Body.Id + avatar.Screen.Id + avatar.ColorPalette.Id : "";

    public void RefreshHashes(AvatarInventoryData? inventory, DailyAvatarOfferMetadata? dailyOffer)
    {
        Refresh(HashType.Body, HashIds(inventory?.Bodies, item => item.Id));
        Refresh(HashType.Screen, HashIds(inventory?.Screens, item => item.Id));
        Refresh(HashType.ColorPalette, HashIds(inventory?.ColorPalettes, item => item.Id));
        Refresh(HashType.DailyOffer, HashBundleIds(dailyOffer));
    }

    public void SetHashTypeViewed(string hashType)
    {
        // An unknown type is ignored, and a category already viewed causes no write and no
        // notification.
        if (!_hashes.TryGetValue(hashType, out var hashes) || hashes.Value.HashesMatch)
            return;

        var current = hashes.Value.CurrentHash;
        userPrefs.SetInventoryHash(hashType, current);
        hashes.Value = new(current, current);
    }

    private void Refresh(string hashType, string current) => _hashes[hashType].Value = new(userPrefs.InventoryHash(hashType), current);

    /// <summary>The categories, as named in the preferences.</summary>
    public static class HashType
    {
        public const string Body = "body";
        public const string Screen = "screen";
        public const string ColorPalette = "colorPalette";
        public const string DailyOffer = "dailyOffer";
    }

    /// <summary>The fingerprints of a category as last viewed and as it is now.</summary>
    public sealed record HashData(string StoredHash, string CurrentHash)
    {
        public bool HashesMatch => StoredHash == CurrentHash;
    }
}
