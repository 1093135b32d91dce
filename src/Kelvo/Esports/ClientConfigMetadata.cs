namespace Zarvo.Kelvo.Esports;

/// <summary>The game economy's configuration as "/client-config" sends it.</summary>
public sealed record ClientConfigMetadata(
    List<BoltTierMetadata>? BoltTiers,
    List<XpLevelsMetadata>? Levels,
    OrderedDictionary<string, BoltProductMetadata>? BoltProducts,
    FreeBoltsMetadata? FreeBolts,
    CubeForAdMetadata? CubeForAd,
    OrderedDictionary<string, OrderedDictionary<string, LeagueRewardsRankMetadata>>? LeagueRewards);

/// <summary>A duel tier: what it costs, what it pays and who may enter.</summary>
public sealed record BoltTierMetadata(string Id, long EntryFee, long Reward, long Xp, long MinLevel);

/// <summary>The base XP of a duel at one player level.</summary>
public sealed record XpLevelsMetadata(long XpForBoltsGame);

/// <summary>A pack of bolts that is sold for cubes.</summary>
public sealed record BoltProductMetadata(string Id, long Amount, long PriceCubes, long DiscountPercentageForDisplay);

/// <summary>The free-bolts claim; the cooldown is in milliseconds.</summary>
public sealed record FreeBoltsMetadata(long Cooldown, long Amount, long BonusForVip);

/// <summary>How many rewarded ads earn a cube within a window of milliseconds.</summary>
public sealed record CubeForAdMetadata(long RefreshDuration, long MaxAdsInRefreshDuration);

/// <summary>What one rank of a league pays.</summary>
public sealed record LeagueRewardsRankMetadata(long Xp, long Bolts);
