namespace Zarvo.Kelvo.LiveOps;

/// <summary>The promotions whose conditions pass now.</summary>
public interface IPromotionConfig
{
    IReadOnlyList<IMoreGamesItem> MoreGamesItems { get; }
    IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners { get; }
}
