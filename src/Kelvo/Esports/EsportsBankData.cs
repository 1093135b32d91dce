/*
 * Turns the database's bank record into a read-only snapshot and answers time questions about
 * claims from it. EsportsService builds a new one on each database change and replaces the old, so
 * a held instance goes stale instead of updating. Callers pass the current UTC time in.
 */
using System.Globalization;

namespace Zarvo.Kelvo.Esports;

/// <summary>One snapshot of the player's bank. Only the game economy's server changes it.</summary>
public sealed class EsportsBankData
{
    private readonly HashSet<string> _usedOneTimeOffers = [];

    /// <summary>The bank of a player who has none yet.</summary>
    public EsportsBankData() { }

    public EsportsBankData(DataObject data)
    {
        IsInitialized = true;
        AvatarSpins = data.OptionalInt("avatarSpins") ?? 0;
        var bolts = data.OptionalInt("bolts");
        // Tells a bank whose bolts are really 0 from one where the member is missing, since both
        // read 0 in Bolts.
        HasInitializedBolts = bolts.HasValue;
        Bolts = bolts ?? 0;
        Cubes = data.OptionalInt("cubes") ?? 0;
        LastClaimVipRewardsDay = data.OptionalString("lastClaimVipRewardsDay") ?? "";
        Level = data.OptionalLong("level") ?? 1;
        NextLevelProgress = data.OptionalFloat("nextLevelProgress") ?? 0;
        Xp = data.OptionalString("xp") ?? "0";
        NextFreeBoltsAt = data.OptionalLong("nextFreeBoltsAt");
        NextVipBoltsAt = data.OptionalLong("nextVipBoltsAt");
        WatchedAds = new WatchedAds(data.ChildOrEmpty("watchedAds"));
        // Only the keys matter: an offer counts as used once its key is present, whatever its
        // value.
        _usedOneTimeOffers = [.. data.ChildOrEmpty("usedOneTimeOffers").Keys];
    }

    public bool IsInitialized { get; }
    public bool HasInitializedBolts { get; }
    public int AvatarSpins { get; }
    public int Bolts { get; }
    public int Cubes { get; }
    public string? LastClaimVipRewardsDay { get; }
    public long Level { get; }
    public float NextLevelProgress { get; }
    public string? Xp { get; }

    /// <summary>In Unix milliseconds, as is <see cref="NextVipBoltsAt"/>.</summary>
    public long? NextFreeBoltsAt { get; }
    public long? NextVipBoltsAt { get; }
    public WatchedAds WatchedAds { get; } = new();

    public bool HasUsedOneTimeOffer(string oneTimeOfferKey) => _usedOneTimeOffers.Contains(oneTimeOfferKey);

    /// <summary>
    /// One due claim is enough, whether the free or the VIP one.
    /// </summary>
    public bool CanClaimFreeBolts(DateTime utcNow) => IsDue(NextFreeBoltsAt, utcNow) || IsDue(NextVipBoltsAt, utcNow);

    /// <summary>
    /// The stored day must have this exact form, as the two are compared as text; a player who
    /// never claimed has no matching day.
    /// </summary>
    public bool CanGiveVipDailyBonus(DateTime utcNow) =>
        utcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) != LastClaimVipRewardsDay;

    /// <summary>
    /// Days turn at midnight UTC: at 22:30 this gives 1 hour 30 minutes.
    /// </summary>
    public TimeSpan VipDailyBonusTimeRemaining(DateTime utcNow) => utcNow.Date.AddDays(1) - utcNow;

    /// <summary>
    /// A missing time counts as due, so a player who has never claimed may do so at once.
    /// </summary>
    private static bool IsDue(long? claimAt, DateTime utcNow) => claimAt is not { } time || TimeUtility.FromUnixTimeMs(time) <= utcNow;
}
