/*
 * Gives empty lists, never null, so callers can loop over promotions without a check.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>No promotions.</summary>
public sealed class NullPromotionConfig : IPromotionConfig
{
    public IReadOnlyList<IMoreGamesItem> MoreGamesItems => [];
    public IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners => [];
}
