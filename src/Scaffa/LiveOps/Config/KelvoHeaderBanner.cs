/*
 * Adapts a banner document, asking for its picture on construction. The sprite stays null and
 * IsReady false until the picture arrives, so callers should check again later.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published header banner.</summary>
public sealed class KelvoHeaderBanner(Documents.KelvoHeaderBanner document) : IKelvoHeaderBanner
{
    private readonly RemoteSprite _banner = new(document.BannerImage);

    public string LiveOpsKitId => document.Id;
    public Sprite? BannerSprite => _banner.Sprite;
    public string CampaignId => document.CampaignId ?? "";
    public string IosUrl => document.IosUrl ?? "";
    public string AndroidUrl => document.AndroidUrl ?? "";
    public bool IsReady => _banner.IsReady;
}
