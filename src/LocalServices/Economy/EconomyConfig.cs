namespace Pellora.LocalServices.Economy;

/// <summary>The prices, rewards and XP curve of the game economy. Durations are in milliseconds.</summary>
public sealed record EconomyConfig(
    List<EconomyConfig.BoltTier> BoltTiers,
    List<EconomyConfig.Level> Levels,
    Dictionary<string, EconomyConfig.BoltProduct> BoltProducts,
    EconomyConfig.FreeBoltsRule FreeBolts,
    EconomyConfig.CubeForAdRule CubeForAd,
    Dictionary<string, Dictionary<string, EconomyConfig.Reward>> LeagueRewards)
{
    public Reward LeagueReward(string displayId, int rank) =>
        LeagueRewards.GetValueOrDefault(displayId)?.GetValueOrDefault($"rank{rank}") ?? new(0, 0);

    /// <summary>What a duel of the tier pays in XP to a player of this level, win or lose.</summary>
    public long DuelXp(BoltTier tier, int level) => tier.Xp + Levels[Math.Clamp(level, 1, Levels.Count) - 1].XpForBoltsGame;

    /// <summary>The level that the XP reaches, and the fraction of the way to the next one.</summary>
    public (int Level, double Progress) LevelOf(long xp)
    {
        var level = Levels.FindLastIndex(candidate => candidate.TotalXp <= xp) + 1;
        if (level == Levels.Count)
            return (level, 0);
        var (floor, ceiling) = (Levels[level - 1].TotalXp, Levels[level].TotalXp);
        return (level, (double)(xp - floor) / (ceiling - floor));
    }

    public sealed record BoltTier(string Id, long EntryFee, long Reward, long Xp, int MinLevel);

    public sealed record Level(long TotalXp, long XpForBoltsGame);

    public sealed record BoltProduct(string Id, long Amount, long PriceCubes, long DiscountPercentageForDisplay);

    public sealed record FreeBoltsRule(long Cooldown, long Amount, long BonusForVip);

    public sealed record CubeForAdRule(long RefreshDuration, int MaxAdsInRefreshDuration);

    public sealed record Reward(long Xp, long Bolts);
}
