/*
 * Starts following both kinds of promotion on construction and exposes their live lists. Without a
 * document both are given nothing to follow and stay empty.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published promotions whose conditions pass.</summary>
public sealed class PromotionConfig(Documents.PromotionConfig? document) : IPromotionConfig
{
    private readonly MoreGamesItemConfig _items = new(document?.MoreGamesItems ?? []);
    private readonly KelvoHeaderBannerConfig _banners = new(document?.KelvoHeaderBanners ?? []);

    public IReadOnlyList<IMoreGamesItem> MoreGamesItems => _items.ActiveMoreGamesItems;
    public IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners => _banners.ActiveKelvoHeaderBanners;
}
