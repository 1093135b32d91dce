namespace Zarvo.Kelvo.LiveOps;

/// <summary>A promoted banner of the hub's header.</summary>
public interface IKelvoHeaderBanner
{
    string LiveOpsKitId { get; }
    Sprite? BannerSprite { get; }
    string CampaignId { get; }
    string IosUrl { get; }
    string AndroidUrl { get; }
    bool IsReady { get; }
}
