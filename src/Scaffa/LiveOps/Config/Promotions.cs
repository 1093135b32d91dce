/*
 * Exposes the more-games rows and header banners that a player's conditions currently allow.
 * PromotionConfig hands each kind of document to its own list, which subscribes it on
 * construction, wraps it when its conditions pass and drops it by id when they fail. The row and
 * banner adapters read text straight from the document, while their pictures arrive later.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published promotions whose conditions pass.</summary>
public sealed class PromotionConfig(Documents.PromotionConfig? document) : IPromotionConfig
{
    /// <summary>
    /// Subscription happens in this initializer, so creating the config is enough to start
    /// following the rows.
    /// </summary>
    private readonly MoreGamesItemConfig _items = new(document?.MoreGamesItems ?? []);
    private readonly KelvoHeaderBannerConfig _banners = new(document?.KelvoHeaderBanners ?? []);

    /// <summary>
    /// The list behind this is changed in place, so a caller that needs a stable set must copy it.
    /// </summary>
    public IReadOnlyList<IMoreGamesItem> MoreGamesItems => _items.ActiveMoreGamesItems;
    public IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners => _banners.ActiveKelvoHeaderBanners;
}

/// <summary>Keeps the more-games rows whose conditions pass.</summary>
public sealed class MoreGamesItemConfig : ActiveList<Documents.MoreGamesItem, IMoreGamesItem>
{
    public MoreGamesItemConfig(IEnumerable<Documents.MoreGamesItem?> documents) => Follow(documents);

    public IReadOnlyList<IMoreGamesItem> ActiveMoreGamesItems => Active;

    /// <summary>
    /// A row that fails and later passes again gets a new adapter, so its icon is absent until it
    /// loads once more.
    /// </summary>
    protected override IMoreGamesItem Wrap(Documents.MoreGamesItem document) => new MoreGamesItem(document);
    /// <summary>
    /// Must equal the document's id, because that is how a failed condition finds the rows to
    /// remove.
    /// </summary>
    protected override string DocumentId(IMoreGamesItem item) => item.LiveOpsKitId;
}

/// <summary>Keeps the header banners whose conditions pass.</summary>
public sealed class KelvoHeaderBannerConfig : ActiveList<Documents.KelvoHeaderBanner, IKelvoHeaderBanner>
{
    public KelvoHeaderBannerConfig(IEnumerable<Documents.KelvoHeaderBanner?> documents) => Follow(documents);

    public IReadOnlyList<IKelvoHeaderBanner> ActiveKelvoHeaderBanners => Active;

    protected override IKelvoHeaderBanner Wrap(Documents.KelvoHeaderBanner document) => new KelvoHeaderBanner(document);
    protected override string DocumentId(IKelvoHeaderBanner item) => item.LiveOpsKitId;
}

/// <summary>A published more-games row.</summary>
public sealed class MoreGamesItem(Documents.MoreGamesItem document) : IMoreGamesItem
{
    /// <summary>
    /// Requested once, when the row is created; reading the properties does not ask again.
    /// </summary>
    private readonly RemoteSprite _icon = new(document.ItemIcon);

    public string LiveOpsKitId => document.Id;
    /// <summary>
    /// Read through on each call, because the sprite is null at first and set when the load
    /// completes.
    /// </summary>
    public Sprite? IconSprite => _icon.Sprite;
    public string ItemName => document.ItemName ?? "";
    public Color ButtonColor => document.ButtonColor;
    public string ButtonLabel => document.ButtonLabel ?? "";
    public Color ButtonLabelColor => document.ButtonLabelColor;
    public bool IsNew => document.IsNew;
    public string IosUrl => document.IosUrl ?? "";
    public string AndroidUrl => document.AndroidUrl ?? "";
    public bool IsReady => _icon.IsReady;
}

/// <summary>A published header banner.</summary>
public sealed class KelvoHeaderBanner(Documents.KelvoHeaderBanner document) : IKelvoHeaderBanner
{
    /// <summary>
    /// A null image requests nothing, so such a banner never becomes ready.
    /// </summary>
    private readonly RemoteSprite _banner = new(document.BannerImage);

    public string LiveOpsKitId => document.Id;
    public Sprite? BannerSprite => _banner.Sprite;
    /// <summary>
    /// Empty when the document names no campaign, so test for an empty string and not for null.
    /// </summary>
    public string CampaignId => document.CampaignId ?? "";
    public string IosUrl => document.IosUrl ?? "";
    public string AndroidUrl => document.AndroidUrl ?? "";
    public bool IsReady => _banner.IsReady;
}
